#!/usr/bin/env bash
# Plays a built game on the current display: buys an upgrade with a real click, quits, starts again and finds it.
# The log must be kept beside the save, a second copy on the same folder refused, and a damaged save set aside there.
# It is played where no font of this machine can be seen, and its language picker must look as it does where they can.
# Usage: play-for-real.sh [linux|windows]. The Windows folder is played under Wine, in a prefix of its own; the Linux
# build is played first, since it draws the picker with this machine's fonts for both to be compared with.
set -euo pipefail
artifacts=$(cd "$(dirname "$0")/../../artifacts" && pwd)
system=${1:-linux}
scratch=$(mktemp -d)
pictures=$artifacts/pictures
mkdir -p "$pictures"

# A font catalogue with nothing in it, as on a computer without fonts.
cat >"$scratch/no-fonts.conf" <<EOF
<?xml version="1.0"?>
<!DOCTYPE fontconfig SYSTEM "fonts.dtd">
<fontconfig><cachedir>$scratch/font-cache</cachedir></fontconfig>
EOF
export FONTCONFIG_FILE=$scratch/no-fonts.conf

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

    # Without OpenGL 3.3 the game says why, in its log too, and stops.
    if MESA_GL_VERSION_OVERRIDE=3.0 CI=1 "${launch[@]}" 2>"$scratch/stderr"; then
      echo "The game started without OpenGL 3.3." >&2
      exit 1
    fi
    grep -q 'needs OpenGL 3.3, which .* graphics driver' "$data/game.log" || {
      echo "Without OpenGL 3.3 the game did not say why in its log: $(cat "$scratch/stderr")" >&2
      exit 1
    }
    ;;
  windows)
    # The game finds its own folder, as it does on a player's machine: the local application data folder.
    export WINEPREFIX=$scratch/wine WINEDEBUG=-all
    wineboot --init >/dev/null 2>&1
    data=$(winepath -u "$(wine cmd /c echo '%LOCALAPPDATA%' 2>/dev/null | tr -d '\r')")/VelmoraPark
    mkdir -p "$data"

    # Windows names the file by its version information: the executable, not the game's library beside it.
    exe=$artifacts/publish/VelmoraPark/release_win-x64/VelmoraPark.exe
    for field in InternalName OriginalFilename; do
      named=$(strings -el "$exe" | grep -x -A1 "$field" | tail -1)
      [[ $named == VelmoraPark.exe ]] || { echo "The executable's version information names it '$named' as its $field." >&2; exit 1; }
    done

    # The runtime's guard against writable code pages trips over Wine; Windows itself needs no such setting.
    launch=(env DOTNET_EnableWriteXorExecute=0 wine "$exe")
    close() { wine taskkill /im VelmoraPark.exe >/dev/null 2>&1; }
    ;;
  *)
    echo "Usage: $0 [linux|windows]" >&2
    exit 2
    ;;
esac

fail() {
  echo "$1" >&2
  # Not a pipe, which nobody writes to.
  [[ ! -f $data/game.log ]] || tail -20 "$data/game.log" >&2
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
  resume "$@"
}

# Set to (env -u FONTCONFIG_FILE) for the game to see this machine's fonts.
host_fonts=()

# resume [FILE]: standard error goes to the file, by default one to read afterwards.
resume() {
  CI=1 "${host_fonts[@]}" "${launch[@]}" 2>"${1:-$scratch/stderr}" &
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
places=$(dotnet "$artifacts/bin/Playtest/release/Playtest.dll" play - --data "$data" 2>/dev/null <<'EOF'
where MainWindow/MainBottom/plane/Ticket
where MainWindow/MainTop/btnSetting
tap MainWindow/MainTop/btnSetting
wait 1
where SettingWindow/imgBG/plane/Language/button
tap SettingWindow/imgBG/plane/Language/button
wait 1
where LanguageWindow/Root/BG/Bg/Layout/Button[0]
where LanguageWindow/Root/BG/Bg/Layout/Button[14]
EOF
)
{ read -r x y; read -r settings; read -r languages; read -r left top; read -r right bottom; } <<<"$places"
rm -f "$data/game.log"

# picture FILE: opens the language picker and keeps a picture of its buttons, each named in its own script.
picture() {
  click $settings
  sleep 1
  click $languages
  sleep 2
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$(window)")"
  import -window "$WINDOW" -crop "$(awk "BEGIN {
    x = int(($left - 0.13) * $WIDTH); y = int(($top - 0.04) * $HEIGHT)
    printf \"%dx%d+%d+%d\", int(($right + 0.13) * $WIDTH) - x, int(($bottom + 0.04) * $HEIGHT) - y, x, y }")" "$1"
}

# same PICTURE: whether it is the one drawn with this machine's fonts, but for a thousandth of its pixels, which
# antialiasing on another system may shade apart.
same() {
  local differing
  differing=$(compare -metric AE -fuzz 25% "$1" "$pictures/languages-with-fonts.png" null: 2>&1) || true
  [[ $differing =~ ^[0-9]+$ ]] || fail "The pictures cannot be compared: $differing"
  ((differing * 1000 <= $(identify -format '%w * %h' "$1"))) ||
    fail "The language picker drawn without this machine's fonts differs in $differing pixels: see $1."
}

# A picture left from an earlier run would let the Windows build be compared with a picker that is no longer drawn.
if [[ $system == linux ]]; then
  rm -f "$pictures/languages-with-fonts.png"
  host_fonts=(env -u FONTCONFIG_FILE)
  start
  picture "$pictures/languages-with-fonts.png"
  quit
  host_fonts=()
fi
[[ -f $pictures/languages-with-fonts.png ]] || fail "Play the Linux build first: it draws the picture to compare with."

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
picture "$pictures/languages-$system.png"
quit
same "$pictures/languages-$system.png"
[[ $(cat "$data"/save.damaged-*.db) == 'not a saved game' ]] || fail "The damaged save was not set aside beside the new one."
grep -q 'you play on from its backup' "$data/game.log" || fail "The game did not log that it played on from the backup."

# At 7:10, the widest screen that is laid out as a phone, the second world is entered from the list and bought from its
# own sign, whose buy button nothing else may cover. The developer panel gives the level and the gold.
if [[ $system == linux ]]; then
  bought=$(dotnet "$artifacts/bin/Playtest/release/Playtest.dll" play - --screen 700 1000 --seed 1 2>"$scratch/stderr" <<'EOF'
autoplay 0
key F1
tap CheatWindow/scroll/plane/gold/buttons/+1m
tap CheatWindow/scroll/plane/level/buttons/+10
wait 2
key escape
wait 1
tap MainWindow/MainTop/buttons/btnScene
wait 1
tap SceneWindow/imgBG/plane/sr/list/scene[1]/Buttons/btnReady
wait 2
key escape
wait 1
tap MainWindow/NewSceneUnlock/btnBuy
wait 1
get SceneUnLockKey_2
EOF
  ) || fail "At 700 x 1000 the second world could not be bought from its sign: $(tail -1 "$scratch/stderr")"
  [[ $bought == 1 ]] || fail "At 700 x 1000 a tap on the second world's sign did not buy it."
fi

# A group that the game does not know is refused before anything starts, and the three it knows are named.
status=0
CI=1 "${launch[@]}" --group CLASSIC 2>"$scratch/stderr" || status=$?
((status == 2)) || fail "An unknown group ended the game with $status, where a bad option ends it with 2."
grep -q "classic, swipe or sell, not 'CLASSIC'" "$scratch/stderr" || fail "An unknown group was refused unclearly: $(cat "$scratch/stderr")"

# Help that nobody can read, on a closed or full standard output, is no fault to report with a stack trace.
status=0
CI=1 "${launch[@]}" --help >/dev/full 2>"$scratch/stderr" || status=$?
((status <= 1)) && [[ ! -s $scratch/stderr ]] || fail "Help on a full standard output ended with $status: $(cat "$scratch/stderr")"

# Links and pipes in the place of the log, the journal and the services' answers are left alone, with all that they lead to.
# Each is named once, and the game plays and saves without it.
if [[ $system == linux ]]; then
  outside=$scratch/outside
  mkdir "$outside"
  yes "a line of somebody else's log" | head -c 3700000 >"$outside/big.log" || true
  kept=$(sha256sum "$outside/big.log")
  rm -f "$data/game.log" "$data/events.jsonl"
  ln -s "$outside/big.log" "$data/game.log"
  ln -s "$outside/events.jsonl" "$data/events.jsonl"
  for round in links pipes; do
    # The log and the journal; then the services' answers too.
    things=2
    if [[ $round == pipes ]]; then
      rm "$data/game.log"
      mkfifo "$data/game.log" "$data/services.json"
      things=3
    fi
    level=$(query "SELECT value FROM prefs WHERE key = '1_Ticket'")
    sqlite3 "$data/save.db" "UPDATE prefs SET value = '5000' WHERE key = 'Gold_1'"
    start "$scratch/said"
    click "$x" "$y"
    await "ticket level $((level + 1)) with $round in the folder" holds 1_Ticket $((level + 1))
    close
    wait "$game" || fail "Asked to close with $round in the folder, the game exited with $?."
    named=$(grep -c ' in the data folder is a \(link\|named pipe\), ' "$scratch/said" || true)
    ((named == things)) || fail "With $round in the folder, the game said: $(cat "$scratch/said")"
  done
  [[ $(sha256sum "$outside/big.log") == "$kept" && ! -e $outside/events.jsonl ]] || fail "A link in the data folder was written through."
  [[ -L $data/events.jsonl && -p $data/game.log && -p $data/services.json ]] || fail "What stood in the data folder was not left alone."
fi
