# What the real-window check is made of. To watch it on a display of your own, set WINDOW_CHECK_DISPLAY.

WORK=$(mktemp -d)
DATA=$WORK/data
GAME=(dotnet src/Beltworks.Desktop/bin/Release/net10.0/Beltworks.Desktop.dll --data-dir "$DATA")
PATIENCE_SECONDS=60
export SDL_AUDIO_DRIVER=dummy

clean_up() {
  [[ -z ${game_pid:-} ]] || kill -KILL "$game_pid" 2>/dev/null || true
  [[ -z ${display_pid:-} ]] || kill "$display_pid" 2>/dev/null || true
  rm -rf "$WORK"
}
trap clean_up EXIT

fail() {
  echo "Window check failed: $1" >&2
  tail -n 40 "$DATA"/*.log >&2 || true
  exit 1
}

# wait_until DESCRIPTION COMMAND...
wait_until() {
  local what=$1 deadline=$((SECONDS + PATIENCE_SECONDS))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.1
  done
}

start_display() {
  unset WAYLAND_DISPLAY
  if [[ -n ${WINDOW_CHECK_DISPLAY:-} ]]; then
    export DISPLAY=$WINDOW_CHECK_DISPLAY
    return
  fi

  local number=70
  while [[ -e /tmp/.X$number-lock || -e /tmp/.X11-unix/X$number ]]; do
    number=$((number + 1))
  done
  Xvfb ":$number" -displayfd 3 -screen 0 1280x1024x24 -nolisten tcp -noreset 3>"$WORK/display" 2>/dev/null &
  display_pid=$!
  wait_until "the virtual display" test -s "$WORK/display"
  export DISPLAY=:$number
}

has_ended() {
  ! kill -0 "$game_pid" 2>/dev/null
}

has_logged() {
  ! has_ended || fail "the game ended by itself"
  grep -qsF -- "$1" "$DATA"/*.log
}

wait_for_log() {
  wait_until "\"$1\" in the log" has_logged "$1"
}

# Each launch starts with an empty log, and keeps the save of the one before.
start_game() {
  rm -f "$DATA"/*.log
  "${GAME[@]}" "$@" &
  game_pid=$!
  wait_for_log "Scene "
  window=$(xdotool search --onlyvisible --name '^Beltworks$') || fail "there is no window"
}

# click X Y, in whole canvas units from the middle of the 1080 x 1920 canvas, with y upward.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  xdotool mousemove --window "$window" $((WIDTH / 2 + $1 * HEIGHT / 1920)) $((HEIGHT / 2 - $2 * HEIGHT / 1920)) click 1
}

# tap_until TEXT X Y: clicks at X Y about once a second until TEXT is in the log. A click may fall while the game holds taps off.
tap_until() {
  local tries=20
  until has_logged "$1"; do
    ((tries-- > 0)) || fail "clicks at ($2, $3) never led to \"$1\""
    click "$2" "$3"
    sleep 1
  done
}

quit_game() {
  kill -TERM "$game_pid"
  wait_until "the game to quit" has_ended
  wait "$game_pid" || fail "the game quit with status $?"
  game_pid=
  ! grep -qF '[ERR]' "$DATA"/*.log || fail "the game logged errors"
}
