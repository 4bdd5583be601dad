#!/usr/bin/env bash
# Plays the built executable on the current display: buys an upgrade with a real click, quits, starts again and finds it.
set -euo pipefail
bin=$(cd "$(dirname "$0")/../../artifacts/bin" && pwd)
data=$(mktemp -d)

game=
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

holds() { [[ $(query "SELECT value FROM prefs WHERE key = '$1'") == "$2" ]]; }

# The game stores "FirstGame" as play begins, so taking it out first makes it the sign that play has begun.
start() {
  sqlite3 "$data/save.db" "DELETE FROM prefs WHERE key = 'FirstGame'"
  CI=1 dotnet "$bin/VelmoraPark/release/VelmoraPark.dll" --data "$data" &
  game=$!
  await "its window" window
  await "the start of play" holds FirstGame 1
}

quit() {
  kill -TERM "$game"
  wait "$game" || fail "After SIGTERM the game exited with $?."
  [[ $(query 'PRAGMA integrity_check') == ok ]] || fail "The save is damaged."
  ! grep -s ' Error: ' "$data/game.log" || fail "The game logged an error."
}

# A player who has been through the tutorial, and has some gold.
sqlite3 "$data/save.db" "CREATE TABLE prefs(key TEXT PRIMARY KEY, value);
  INSERT INTO prefs VALUES ('NewTutorialIndex', 6), ('Gold_1', '5000')"
ticket=$(echo 'where MainWindow/MainBottom/plane/Ticket' | dotnet "$bin/Playtest/release/Playtest.dll" play - --data "$data" 2>/dev/null)
read -r x y <<<"$ticket"

# The second run reaches level 3 with one click only if it has found the first run's level 2.
for level in 2 3; do
  start
  click "$x" "$y"
  await "ticket level $level" holds 1_Ticket "$level"
  quit
done
