# The real window under Xvfb, driven by real X events. Sourced by ./test.

# Starts Xvfb on a display nobody uses and sets DISPLAY; XVFB_PID is set for cleaning up.
start_xvfb() {
  local dir=$1
  Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp 3>"$dir/display" 2>"$dir/xvfb.log" &
  XVFB_PID=$!
  local i
  for i in $(seq 100); do
    [[ -s $dir/display ]] && break
    kill -0 "$XVFB_PID" 2>/dev/null || { cat "$dir/xvfb.log" >&2; return 1; }
    sleep 0.1
  done
  [[ -s $dir/display ]] || { say "Xvfb did not start"; return 1; }
  export DISPLAY=":$(head -n1 "$dir/display")"
}

# Asks a window to close as a window manager's close button does. Built once from x11-close.cs, outside
# the repository so that its build settings do not apply.
close_window() {
  local cache="${XDG_CACHE_HOME:-${HOME:-/tmp}/.cache}/cinderline-tools"
  mkdir -p "$cache"
  cmp -s "$ROOT/tools/scripts/x11-close.cs" "$cache/x11-close.cs" || cp "$ROOT/tools/scripts/x11-close.cs" "$cache/x11-close.cs"
  dotnet run --file "$cache/x11-close.cs" -- "$1"
}

# Centre of a window in screen pixels.
window_centre() {
  local X Y WIDTH HEIGHT SCREEN WINDOW
  eval "$(xdotool getwindowgeometry --shell "$1")"
  echo "$((X + WIDTH / 2)) $((Y + HEIGHT / 2))"
}
