#!/usr/bin/env bash
# Runs on a virtual display, after a Release build. Fails on a blank picture, a logged error or a bad exit.
set -euo pipefail
game=src/PearlLane/bin/Release/net10.0/PearlLane.dll
playtest=tools/PearlLane.Playtest/bin/Release/net10.0/PearlLane.Playtest.dll
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

echo "The tour"
dotnet "$playtest" tour --out artifacts/tour >/dev/null

echo "The game itself, by real keys and mouse"
SDL_AUDIO_DRIVER=dummy dotnet "$game" --data-dir "$scratch" --scene Game &
pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Pearl Lane$')
xdotool windowfocus "$window" sleep 8 keydown w sleep 0.5 keyup w mousemove_relative 300 40 click 1 sleep 1
kill -TERM "$pid"
wait "$pid"
if grep -E -A8 '\[(ERR|FTL)\]' "$scratch"/logs/*.log; then exit 1; fi

echo "Damaged saves, and kills around a save"
dotnet "$playtest" mishaps --kills 5
