# What the real-window check is made of. To watch it on a display of your own, set WINDOW_CHECK_DISPLAY.

WORK=$(mktemp -d)
DATA=$WORK/data
GAME=(dotnet src/Beltworks.Desktop/bin/Release/net10.0/Beltworks.Desktop.dll --data-dir "$DATA")
PATIENCE_SECONDS=60
export SDL_AUDIO_DRIVER=dummy

clean_up() {
  [[ -z ${game_pid:-} ]] || kill -KILL "$game_pid" 2>/dev/null || true
  [[ -z ${display_pid:-} ]] || kill "$display_pid" 2>/dev/null || true
  [[ -z ${compositor_pid:-} ]] || kill "$compositor_pid" 2>/dev/null || true
  rm -rf "$WORK"
}
trap clean_up EXIT

fail() {
  echo "Window check failed: $1" >&2
  tail -n 40 "$DATA"/*.log >&2 || true
  exit 1
}

# holds_soon COMMAND...: whether the command succeeds before the patience runs out.
holds_soon() {
  local deadline=$((SECONDS + PATIENCE_SECONDS))
  until "$@"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.1
  done
}

# wait_until DESCRIPTION COMMAND...
wait_until() {
  local what=$1
  shift
  holds_soon "$@" || fail "gave up waiting for $what"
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

# The game's own lines in this launch's log, without their time stamps.
logged() {
  sed -n 's/^.* \[INF\] //p' "$DATA"/*.log 2>/dev/null
}

is_running() {
  ! has_ended || fail "the game ended by itself"
}

has_logged() {
  is_running && logged | grep -qxF -- "$1"
}

wait_for_log() {
  wait_until "\"$1\" in the log" has_logged "$1"
}

# The game logs each screen that comes to the top.
top_screen() {
  logged | sed -n 's/^Screen //p' | tail -n 1
}

is_on_top() {
  is_running && [[ $(top_screen) == "$1" ]]
}

wait_for_screen() {
  wait_until "the screen $1" is_on_top "$1"
}

has_started() {
  is_running && logged | grep -q '^Scene '
}

# Each launch starts with an empty log, and keeps the save of the one before. A machine without a desktop session has
# no XDG_RUNTIME_DIR, and the game must not ask for a Wayland display there.
start_game() {
  rm -f "$DATA"/*.log
  env -u XDG_RUNTIME_DIR "${GAME[@]}" "$@" 2>"$WORK/stderr" &
  game_pid=$!
  wait_until "the first scene" has_started
  window=$(xdotool search --onlyvisible --name '^Beltworks$') || fail "there is no window"
}

# The Wayland client library says so on stderr when it is asked for a display that cannot be there.
expect_no_word_of_wayland() {
  ! grep -qiE 'wayland|XDG_RUNTIME_DIR' "$WORK/stderr" || fail "the game asked for a Wayland display: $(cat "$WORK/stderr")"
}

# start_compositor: a Wayland compositor without a screen, in a runtime folder of its own.
start_compositor() {
  local runtime=$WORK/runtime
  mkdir -m 700 "$runtime"
  env -u DISPLAY XDG_RUNTIME_DIR="$runtime" weston --backend=headless-backend.so --socket=beltworks-check --idle-time=0 \
    >"$WORK/compositor.log" 2>&1 &
  compositor_pid=$!
  PATIENCE_SECONDS=20 holds_soon test -S "$runtime/beltworks-check" || fail "the compositor did not start: $(tail -n 5 "$WORK/compositor.log")"
  WAYLAND_SESSION=(env -u DISPLAY XDG_RUNTIME_DIR="$runtime" WAYLAND_DISPLAY=beltworks-check)
}

# start_game_on_wayland: a launch in a Wayland session with no X display, where the pointer cannot be scripted.
start_game_on_wayland() {
  rm -f "$DATA"/*.log
  "${WAYLAND_SESSION[@]}" "${GAME[@]}" 2>"$WORK/stderr" &
  game_pid=$!
  wait_until "the first scene" has_started
}

# to_window X Y: the window's pixel for a point in whole canvas units from the middle of the 1080 x 1920 canvas, y upward.
to_window() {
  local WIDTH HEIGHT scale
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  scale=$((WIDTH * 1920 < HEIGHT * 1080 ? WIDTH * 1000 / 1080 : HEIGHT * 1000 / 1920))
  echo $((WIDTH / 2 + $1 * scale / 1000)) $((HEIGHT / 2 - $2 * scale / 1000))
}

# click X Y, in canvas units.
click() {
  local x y
  read -r x y < <(to_window "$1" "$2")
  xdotool mousemove --window "$window" "$x" "$y" click 1
}

# drag X Y DY: presses at a point, moves the mouse by DY canvas units upward in small steps, and lets go.
drag() {
  local x y moves=() step
  for step in 1 2 3 4 5 6 7 8; do
    read -r x y < <(to_window "$1" $(($2 + $3 * step / 8)))
    moves+=(sleep 0.02 mousemove --window "$window" "$x" "$y")
  done
  read -r x y < <(to_window "$1" "$2")
  xdotool mousemove --window "$window" "$x" "$y" mousedown 1 "${moves[@]}" mouseup 1
}

quit_game() {
  kill -TERM "$game_pid"
  wait_until "the game to quit" has_ended
  wait "$game_pid" || fail "the game quit with status $?"
  game_pid=
  ! grep -qF '[ERR]' "$DATA"/*.log || fail "the game logged errors"
}

# saved FIELD [N]: the value of the Nth field of that name in the save, which holds records written as text.
saved() {
  tr -d '\\' <"$DATA/save.json" | grep -o "\"$1\":[^,}]*" | sed -n "${2:-1}{s/^[^:]*://;s/\"//g;p}"
}

# expect_saved FIELD [N] VALUE
expect_saved() {
  local value=${*: -1} field=("${@:1:$#-1}") found
  found=$(saved "${field[@]}")
  [[ $found == "$value" ]] || fail "the save holds ${field[*]} as \"$found\" instead of \"$value\""
}
