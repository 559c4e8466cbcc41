# What ./test expects of the real window after a click in its middle. Change it as the game grows.
#   window_effect_ok BEFORE.png AFTER.png PID  -> 0 when the click had the expected effect
# The engine sample shows a button in the middle that turns day into night, so the picture must darken.
window_effect_ok() {
  local before=$1 after=$2 pid=$3 shot
  kill -0 "$pid" 2>/dev/null || { say "The game was gone after the click."; return 1; }
  for shot in "$before" "$after"; do
    identify -format '%w %h' "$shot" >/dev/null 2>&1 || { say "$shot is not a valid image."; return 1; }
  done
  local b a
  b=$(convert "$before" -colorspace Gray -format '%[fx:mean]' info:)
  a=$(convert "$after" -colorspace Gray -format '%[fx:mean]' info:)
  awk -v b="$b" -v a="$a" 'BEGIN { exit !(a < b * 0.8) }' || {
    say "The click in the middle did not turn the sample to night (brightness $b before, $a after)."
    return 1
  }
}
