#!/usr/bin/env bash
# Plays a built game on the current display: buys an upgrade with a real click, quits, starts again and finds it.
# The log must be kept beside the save, a second copy on the same folder refused, and a damaged save set aside there.
# Usage: play-for-real.sh [linux|windows]. The Windows folder is played under Wine, in a prefix of its own.
set -euo pipefail
artifacts=$(cd "$(dirname "$0")/../../artifacts" && pwd)
system=${1:-linux}
scratch=$(mktemp -d)

game=
finish() {
  kill -9 "$game" 2>/dev/null || true
  [[ $system == linux ]] || wineserver -k 2>/dev/null || true
  rm -rf "$scratch"
}
trap finish EXIT

case $system in
  linux)
    data=$scratch
    launch=(dotnet "$artifacts/bin/VelmoraPark/release/VelmoraPark.dll" --data "$data")
    close() { kill -TERM "$game"; }
    ;;
  windows)
    # The game finds its own folder, as it does on a player's machine: the local application data folder.
    export WINEPREFIX=$scratch/wine WINEDEBUG=-all
    wineboot --init >/dev/null 2>&1
    data=$(winepath -u "$(wine cmd /c echo '%LOCALAPPDATA%' 2>/dev/null | tr -d '\r')")/VelmoraPark
    mkdir -p "$data"

    # The runtime's guard against writable code pages trips over Wine; Windows itself needs no such setting.
    launch=(env DOTNET_EnableWriteXorExecute=0 wine "$artifacts/publish/VelmoraPark/release_win-x64/VelmoraPark.exe")
    close() { wine taskkill /im VelmoraPark.exe >/dev/null 2>&1; }
    ;;
  *)
    echo "Usage: $0 [linux|windows]" >&2
    exit 2
    ;;
esac

fail() {
  echo "$1" >&2
  tail -20 "$data/game.log" >&2
  exit 1
}

# await WHAT COMMAND...: repeats a command until it succeeds.
await() {
  local deadline=$((SECONDS + 90))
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
  resume
}

# resume [FILE]: standard error goes to the file, by default one to read afterwards.
resume() {
  CI=1 "${launch[@]}" 2>"${1:-$scratch/stderr}" &
  game=$!
  await "its window" window
  await "the start of play" holds FirstGame 1
}

quit() {
  close
  wait "$game" || fail "Asked to close, the game exited with $?."
  [[ $(query 'PRAGMA integrity_check') == ok ]] || fail "The save is damaged."
  [[ -s $data/game.log ]] || fail "The game kept no log beside its save."
  ! grep ' Error: ' "$data/game.log" || fail "The game logged an error."
}

# A player who has been through the tutorial, and has some gold.
sqlite3 "$data/save.db" "CREATE TABLE prefs(key TEXT PRIMARY KEY, value);
  INSERT INTO prefs VALUES ('NewTutorialIndex', 6), ('Gold_1', '5000')"
ticket=$(echo 'where MainWindow/MainBottom/plane/Ticket' | dotnet "$artifacts/bin/Playtest/release/Playtest.dll" play - --data "$data" 2>/dev/null)
read -r x y <<<"$ticket"
rm -f "$data/game.log"

# The second run reaches level 3 with one click only if it has found the first run's level 2.
for level in 2 3; do
  start
  click "$x" "$y"
  await "ticket level $level" holds 1_Ticket "$level"
  if ((level == 2)); then
    first=$game
    CI=1 "${launch[@]}" 2>"$scratch/stderr" && fail "A second copy on the same folder was let in."
    grep -q 'already running' "$scratch/stderr" || fail "A second copy was refused without saying why: $(cat "$scratch/stderr")"
    game=$first
  fi
  quit
done

# A save that is not a database is set aside, never deleted, and play goes on from the backup of the last start. The player
# is told in the log, even with standard error on a full disk.
echo 'not a saved game' >"$data/save.db"
resume /dev/full
await "the backup's ticket level" holds 1_Ticket 2
quit
[[ $(cat "$data"/save.damaged-*.db) == 'not a saved game' ]] || fail "The damaged save was not set aside beside the new one."
grep -q 'you play on from its backup' "$data/game.log" || fail "The game did not log that it played on from the backup."

# A group that the game does not know is refused before anything starts, and the three it knows are named.
status=0
CI=1 "${launch[@]}" --group CLASSIC 2>"$scratch/stderr" || status=$?
((status == 2)) || fail "An unknown group ended the game with $status, where a bad option ends it with 2."
grep -q "classic, swipe or sell, not 'CLASSIC'" "$scratch/stderr" || fail "An unknown group was refused unclearly: $(cat "$scratch/stderr")"
