# Shared by the checks that drive the built game with the mouse. The places that they press are those of a window of
# 1280x720, the size of CI's display: each launch opens the window at that size, counts the presses from its corner, and
# fails at once when the display cannot hold it, rather than press where nothing is.
set -euo pipefail
export SDL_AUDIO_DRIVER=dummy
data=$(mktemp -d)
game=
trap 'kill -KILL "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "The window check failed: $1" >&2
  cat "$data/quorvale.log" >&2
  exit 1
}

# On a busy machine the display now and then refuses a connection, as it refuses the game's (see launch), and xdotool then
# does nothing and fails: it is asked again, twice at most.
xdotool() {
  local errors="$data/xdotool-errors.$BASHPID" status
  for _ in 1 2 3; do
    status=0
    command xdotool "$@" 2>"$errors" || status=$?
    grep -q "Can't open display" "$errors" || break
    sleep 1
  done
  cat "$errors" >&2
  rm -f "$errors"
  return "$status"
}

# A check that sets "moment" (a date that `date -d` reads) starts the game's clock there, so that the same events run.
# The times of files stay true: the game reads none, and the library guards each file's time with a lock that it takes down
# as the process exits, so that a worker still reading content then, as after a stop during start-up, would crash the game.
launch() {
  local clock=()
  log_from=$(stat -c %s "$data/quorvale.log" 2>/dev/null || echo 0)
  if [ -n "${moment:-}" ]; then
    clock=(env LD_PRELOAD="$(dpkg -L libfaketime | grep '/libfaketime.so.1$')" FAKETIME_DONT_FAKE_MONOTONIC=1 NO_FAKE_STAT=1
      FAKETIME="+$(($(date -d "$moment" +%s) - $(date +%s)))s")
  fi
  # On a busy machine the display now and then refuses a connection. The game then closes at once and says so, with the
  # save untouched, and is started again, twice at most.
  for _ in 1 2 3; do
    rm -f "$data/errors"
    place_window
    "${clock[@]}" artifacts/bin/Quorvale.Desktop/release*/Quorvale --data-dir "$data" --account-dir "$data/account" \
      2> >(tee -a "$data/errors" >&2) &
    game=$!
    # A window that closes while it is searched makes xdotool fail, so the search is tried again.
    for _ in $(seq 60); do
      window=$(xdotool search --name '^Quorvale$' 2>/dev/null | head -1) || true
      [ -z "$window" ] || { find_corner "$window" && return; }
      kill -0 "$game" 2>/dev/null || break
      sleep 1
    done
    ! kill -0 "$game" 2>/dev/null || fail "no window opened"
    wait "$game" 2>/dev/null || true
    sleep 1
    grep -q 'could not reach one' "$data/errors" 2>/dev/null || break
  done
  fail "no window opened"
}

# The window opens at the checks' size in the display's corner, as it opens where it was last closed (a display too small
# for it shrinks it, which find_corner reports).
place_window() {
  echo '{ "Placement": { "Bounds": { "X": 0, "Y": 0, "Width": 1280, "Height": 720 }, "IsMaximised": false } }' >"$data/window.json"
}

# find_corner WINDOW: where the window's inside begins on the display, which every press counts from. False while the
# window is not yet there; a failure if it is not of the checks' size.
find_corner() {
  local geometry
  geometry=$(xdotool getwindowgeometry --shell "$1" 2>/dev/null) || return 1
  eval "$(echo "$geometry" | grep -E '^(X|Y|WIDTH|HEIGHT)=[0-9]+$')"
  [ "${WIDTH:-}x${HEIGHT:-}" = 1280x720 ] ||
    fail "the window is ${WIDTH:-?}x${HEIGHT:-?}, and the checks press the places of a 1280x720 window: run them on a display at least that large"
  corner_x=$X corner_y=$Y
}
corner_x=0 corner_y=0

# What the log has said since the last launch.
this_log() { tail -c "+$((log_from + 1))" "$data/quorvale.log" 2>/dev/null || true; }

# started_on SCENE: waits until the launched game says that its map can be played, and fails unless that map is SCENE.
started_on() {
  local ready
  for _ in $(seq 90); do
    ready=$(this_log | grep -m1 -o 'Started on [A-Za-z]*: the map is ready' || true)
    if [ -n "$ready" ]; then
      [ "$ready" = "Started on $1: the map is ready" ] || fail "the game started on another map than $1: $ready"
      return
    fi
    kill -0 "$game" 2>/dev/null || fail "the game ended before its map was ready"
    sleep 1
  done
  fail "the map was not ready within 90 seconds"
}

quit() {
  kill -TERM "$game"
  wait "$game" || fail "the game did not quit cleanly"
}

query() { sqlite3 -cmd '.timeout 5000' "$data/save.db" "$1"; }

# record KEY: an expression for the stored text of a key whole, which the island's record keeps in pieces of its own table.
record() {
  if [ "$(query "select count(*) from sqlite_master where name = 'text_pieces'")" = 1 ]; then
    echo "coalesce((select value from preferences where key = '$1'),
                   (select group_concat(value, '') from (select value from text_pieces where key = '$1' order by place)))"
  else
    echo "(select value from preferences where key = '$1')"
  fi
}

saved() { query "select $(record "$1")" 2>/dev/null; }

# record_set KEY PATH VALUE: sets a member of a stored record, which is then written whole, as an older save holds it.
record_set() {
  query "insert or replace into preferences values ('$1', json_set($(record "$1"), '$2', '$3'));
         delete from text_pieces where key = '$1'; delete from long_texts where key = '$1'"
}

# How many items of the garden chain the first area holds at a level.
garden_items() {
  query "select count(*) from json_each($(record PlayerData), '$.cellData.0') cell
         where cell.value ->> '$.itemData.ItemID' = 0 and cell.value ->> '$.itemData.Level' = $1"
}

# point X Y: a place of the window, as the two words of a place on the display, left unquoted where they are used.
point() { echo "$((corner_x + $1)) $((corner_y + $2))"; }

click() { xdotool mousemove $(point "$1" "$2") sleep 0.1 mousedown 1 sleep 0.1 mouseup 1 sleep 0.5; }

drag() {
  xdotool mousemove $(point "$1" "$2") sleep 0.1 mousedown 1 sleep 0.1
  for step in 1 2 3 4; do xdotool mousemove $(point $(($1 + ($3 - $1) * step / 4)) $(($2 + ($4 - $2) * step / 4))) sleep 0.07; done
  xdotool sleep 0.3 mouseup 1
}

# repeat_until CONDITION COMMAND: both are names of functions.
repeat_until() {
  for _ in $(seq 60); do
    "$1" && return
    "$2"
    sleep 1
  done
  fail "waited in vain for $1"
}

check_save_and_log() {
  [ "$(query 'pragma integrity_check')" = ok ] || fail "the save is damaged"
  this_log | grep -q 'Quorvale .* starts' || fail "the log of the last launch is missing"
  ! grep -E '\[(Error|Critical)\]' "$data/quorvale.log" || fail "the log holds an error"
}
