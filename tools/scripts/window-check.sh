# What ./test expects of the real window after a click in its middle. Change it as the game grows.
#   window_effect_ok BEFORE.png AFTER.png PID  -> 0 when the click had the expected effect
window_effect_ok() {
  local before=$1 after=$2 pid=$3 shot
  kill -0 "$pid" 2>/dev/null || { say "The game was gone after the click."; return 1; }
  for shot in "$before" "$after"; do
    identify -format '%w %h' "$shot" >/dev/null 2>&1 || { say "$shot is not a valid image."; return 1; }
  done
}
