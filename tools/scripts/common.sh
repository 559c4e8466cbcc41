# Shared by ./play, ./dev and ./test. Sourced, not run.

ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"

say() { printf '%s\n' "$*" >&2; }

# What the game needs on a Debian machine that has only the .NET SDK: the fonts, and the libraries the
# SDL natives load at run time (X11 and Wayland windows, GL, sound, the session bus). `a|b` takes either.
GAME_PACKAGES=(
  fonts-lato fonts-noto-core fonts-noto-cjk libfontconfig1
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxkbcommon0
  libwayland-client0 libwayland-cursor0 libwayland-egl1 libdecor-0-0
  libgl1 libegl1 libgles2 libgl1-mesa-dri
  'libasound2|libasound2t64' libpulse0 libdbus-1-3 libudev1
)

# Installs the Debian packages that are missing, saying which. Does nothing where there is no apt.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() wanted choice found installed
  # One query for every package: the game's start waits on this.
  # dpkg-query fails when one of the alternatives is unknown here; the others are still listed.
  installed=" $({ dpkg-query -W -f='${db:Status-Status}:${Package} ' ${*//|/ } 2>/dev/null || true; } | tr ' ' '\n' | sed -n 's/^installed://p' | tr '\n' ' ') "
  for wanted in "$@"; do
    found=
    for choice in ${wanted//|/ }; do
      if [[ $installed == *" ${choice%%:*} "* ]]; then found=1; break; fi
    done
    [[ -n $found ]] || missing+=("$wanted")
  done
  ((${#missing[@]})) || return 0

  local sudo=()
  if [[ $(id -u) -ne 0 ]]; then
    command -v sudo >/dev/null || { say "Missing packages, and no sudo to install them: ${missing[*]}"; return 1; }
    sudo=(sudo)
  fi
  say "Installing missing packages: ${missing[*]//|/ or }"
  local log
  log=$(mktemp)
  if ! "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get update -qq >"$log" 2>&1; then cat "$log" >&2; rm -f "$log"; return 1; fi
  local install=()
  for wanted in "${missing[@]}"; do
    for choice in ${wanted//|/ }; do
      # Captured whole: grep -q would close the pipe early, and pipefail would count that as no.
      if [[ $(apt-cache policy "$choice" 2>/dev/null) =~ Candidate:\ [^\(] ]]; then install+=("$choice"); break; fi
    done
  done
  ((${#install[@]})) || { say "None of them can be installed here."; rm -f "$log"; return 1; }
  if ! "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${install[@]}" >"$log" 2>&1; then
    cat "$log" >&2
    rm -f "$log"
    return 1
  fi
  rm -f "$log"
}

# True when no source is newer than the given output.
up_to_date() {
  [[ -f $1 ]] && [[ -z $(find "$ROOT/src" "$ROOT/tools" "$ROOT/assets" "$ROOT"/Directory.* \
    -newer "$1" -type f -not -path '*/obj/*' -print -quit 2>/dev/null) ]]
}

# Runs a dotnet command quietly, showing only the errors when it fails.
quiet_dotnet() {
  local what=$1 log
  shift
  log=$(mktemp)
  if ! dotnet "$@" -c Release -v q -nologo -tl:off >"$log" 2>&1; then
    grep -E 'error|Error' "$log" | sort -u >&2 || cat "$log" >&2
    rm -f "$log"
    say "The $what failed."
    return 1
  fi
  rm -f "$log"
}

# Builds a project in Release when a source is newer than its output; quiet unless the build fails.
build_release() {
  local project=$1 output=$2
  up_to_date "$output" && return 0
  quiet_dotnet "build of $project" build "$ROOT/$project"
  touch "$output"
}

# The runtime identifier of this machine, for code compiled ahead.
this_runtime() {
  local os arch
  case $(uname -s) in Darwin) os=osx ;; MINGW* | MSYS* | CYGWIN*) os=win ;; *) os=linux ;; esac
  case $(uname -m) in aarch64 | arm64) arch=arm64 ;; *) arch=x64 ;; esac
  echo "$os-$arch"
}

# Publishes the game for this machine into a folder, with its code compiled ahead, when a source is newer
# than it: the title then comes up sooner and the first minutes of play do not stop to compile code.
publish_game() {
  local folder=$1
  up_to_date "$folder/Cinderline.dll" && return 0
  quiet_dotnet "build of the game" publish "$ROOT/src/Desktop/Desktop.csproj" -r "$(this_runtime)" --self-contained false -o "$folder"
  touch "$folder/Cinderline.dll"
}
