#!/usr/bin/env bash
# Plays the built executable with real clicks on the current display, stops it with SIGTERM, and reads its save.
set -euo pipefail
bin=$(cd "$(dirname "$0")/../../artifacts/bin" && pwd)
data=$(mktemp -d)

CI=1 dotnet "$bin/VelmoraPark/release/VelmoraPark.dll" --data "$data" &
game=$!
trap 'kill -9 "$game" 2>/dev/null || true; rm -rf "$data"' EXIT

fail() {
  echo "$1" >&2
  tail -20 "$data/game.log" >&2
  exit 1
}

# await WHAT COMMAND...: repeats a command until it succeeds.
await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    kill -0 "$game" 2>/dev/null || fail "The game ended before $1."
    ((SECONDS < deadline)) || fail "Gave up waiting for $1."
    sleep 0.1
  done
}

window() { xdotool search --onlyvisible --name '^Velmora Park$'; }
query() { sqlite3 -readonly -cmd '.timeout 5000' "$data/save.db" "$1"; }

# click X Y: at two fractions of the screen from its top left, as the script line `where` prints them.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$(window)")"
  xdotool mousemove --window "$WINDOW" $(awk "BEGIN { print int($1 * $WIDTH), int($2 * $HEIGHT) }") click 1
}

await "its window" window
await "its first save" test -f "$data/save.db"
click 0.5 0.5
sleep 1

kill -TERM "$game"
wait "$game" || fail "After SIGTERM the game exited with $?."
[[ $(query 'PRAGMA integrity_check') == ok ]] || fail "The save is damaged."
query 'SELECT count(*) FROM prefs' >/dev/null || fail "The save has no table of values."
! grep -s ' Error: ' "$data/game.log" || fail "The game logged an error."
