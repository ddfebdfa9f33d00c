# Drives the real game under Xvfb. Source this after setting $game (the executable) and $shots (a folder for pictures).
# Points are canvas units: 1080 by 1920, from the centre, y up.

game=$(realpath "$game")
mkdir -p "$shots"
shots=$(realpath "$shots")
scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DRIVER=dummy
prefs=$XDG_DATA_HOME/Quillon/prefs.json
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  [ -z "${window:-}" ] || shot failure || true
  cat "$scratch/game.log" >&2
  exit 1
}

# within SECONDS COMMAND...: true as soon as the command is.
within() {
  local deadline=$((SECONDS + $1))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

open_display() {
  Xvfb -displayfd 3 -screen 0 "${1:-1280x1080}x24" 3>"$scratch/display" 2>/dev/null &
  within 20 test -s "$scratch/display" || fail "Xvfb did not start"
  export DISPLAY=:$(<"$scratch/display")
  openbox >/dev/null 2>&1 &
  within 20 xdotool get_num_desktops >/dev/null 2>&1 || fail "the window manager did not start"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Quillon$' 2>/dev/null); }

# From another folder and in German, neither of which may make any difference.
start_game() {
  (cd / && LANG=de_DE.UTF-8 exec "$game") >"$scratch/game.log" 2>&1 &
  pid=$!
  within 60 find_window || fail "no window opened"
}

close_game() {
  xdotool windowactivate --sync "$window" key alt+F4
  window=
  within 20 eval '! kill -0 $pid 2>/dev/null' || fail "the game did not close"
  wait "$pid" || fail "the game exited with $?"
  ! grep -q 'Exception' "$scratch/game.log" || fail "the game logged an exception"
}

point() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((HEIGHT * 9 < WIDTH * 16 ? HEIGHT : WIDTH * 16 / 9))
  xdotool mousemove --window "$window" $((WIDTH / 2 + $1 * height / 1920)) $((HEIGHT / 2 - $2 * height / 1920))
}

# click X Y [SECONDS TO WAIT]
click() {
  point "$1" "$2"
  xdotool click 1
  sleep "${3:-0.8}"
}

# drag X Y X Y ...: holds the button down along the points.
drag() {
  point "$1" "$2"
  xdotool mousedown 1
  while (($# > 0)); do
    point "$1" "$2"
    sleep 0.08
    shift 2
  done
  xdotool mouseup 1
}

shot() { xwd -silent -id "$window" | convert xwd:- "$shots/$1.png"; }

# saved FILTER: whether a jq filter holds for the profile on disk.
saved() { jq -e ".GameData | fromjson | $1" "$prefs" >/dev/null 2>&1; }
