#!/usr/bin/env bash
# Starts the real game on the present 1280 x 720 screen, clicks in it, and checks what it shows, logs and saves.
# usage: play.sh PATH/TO/Kelvadi.Desktop.dll
set -euo pipefail
program=$1
work=$(mktemp -d)
data=$work/data
game=
trap '[ -z "$game" ] || kill -9 "$game" 2>/dev/null; rm -rf "$work"' EXIT

# A port of its own, so that the test meets no game that happens to be running.
export KELVADI_SERVER=http://127.0.0.1:$((20000 + $$ % 10000))

fail() {
  echo "FAILED: $1"
  cat "$data/kelvadi.log" 2>/dev/null
  exit 1
}

# until_true WHAT COMMAND...: gives a slow machine a minute and a half.
until_true() {
  local what=$1 deadline=$((SECONDS + 90))
  shift
  until "$@"; do
    [ $SECONDS -lt $deadline ] || fail "$what"
    sleep 0.3
  done
  echo "ok: $what"
}

start() {
  dotnet "$program" --data-dir "$data" --size 1280x720 --language en 2>"$work/stderr" &
  game=$!
}

quit() {
  kill -TERM "$game"
  wait "$game" || fail "the game quits cleanly"
  game=
  ! grep ' Error ' "$data/kelvadi.log" || fail "the log holds no error"
  echo "ok: the game quits cleanly and has logged no error"
}

# refused WORDS COMMAND...
refused() {
  local words=$1 output
  shift
  ! output=$("$@" 2>&1) && grep -qi -- "$words" <<<"$output" || fail "a refusal that mentions '$words', but: $output"
  echo "ok: a refusal that mentions '$words'"
}

heads_for() { grep -qs "nextLevel: $1" "$data/kelvadi.log"; }

shows() { grep -qs "Showing $1" "$data/kelvadi.log"; }

shoot() { import -window root "$work/$1.png"; }

# The loading screen is flat shapes; an island has tens of thousands of colours.
shows_an_island() { shoot now && [ "$(identify -format %k "$work/now.png")" -gt 30000 ]; }

# A place whose scene is still loading or fading in takes no click, so it is clicked until it does.
click_until_heading_for() { heads_for "$3" || { xdotool mousemove "$1" "$2" click 1 && false; }; }

# The view has changed by far more than swaying grass could change it.
has_turned() {
  shoot now
  local difference
  difference=$(convert "$work/before.png" "$work/now.png" -resize 5% -compose difference -composite -format '%[fx:int(mean*1000)]' info:)
  [ "$difference" -gt 40 ]
}

refused "usage" dotnet "$program" --no-such-option
refused "display" env -u DISPLAY -u WAYLAND_DISPLAY dotnet "$program" --data-dir "$work/no-display"
# Mesa can be told to offer less than it has; the time limit stops a driver that does not listen.
refused "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 timeout 60 dotnet "$program" --data-dir "$work/old-gl"

start
until_true "a new player is taken to the tutorial" shows TutorialSceneIsland
until_true "the tutorial's island is drawn" shows_an_island
refused "--data-dir" dotnet "$program" --data-dir "$data"
quit

sqlite3 "$data/preferences.db" "INSERT OR REPLACE INTO preferences VALUES ('tolvane_rpg_stats_tutorial', 1)"
start
until_true "a returning player is taken to the start screen" shows StartSceneIsland
until_true "the start screen is drawn" shows_an_island
until_true "a click on Play leads to the hunt" click_until_heading_for 510 650 GameSceneIsland
until_true "the hunt begins" shows GameSceneIsland
until_true "the hunting island is drawn" shows_an_island
# The day's first hunt opens the login calendar once the island has faded in, and its main button takes Enter.
sleep 4
xdotool key Return
sleep 1
shoot before
xdotool keydown d
until_true "a held key turns the animal and its camera" has_turned
xdotool keyup d
quit

[ "$(sqlite3 "$data/preferences.db" "SELECT value FROM preferences WHERE key = 'area_next_level'")" = GameSceneIsland ] ||
  fail "the run has been saved"
echo "ok: the run has been saved"
