#!/usr/bin/env bash
# Shows that real clicks and keys reach the game, and that SIGTERM ends it cleanly. Runs on a virtual display, after a Release build.
# Every step waits for the game's log and none for the clock, so a slow machine only takes longer.
set -euo pipefail
patience=120
width=854 height=480
scratch=$(mktemp -d)

SDL_AUDIO_DRIVER=dummy dotnet src/PearlLane/bin/Release/net10.0/PearlLane.dll --data-dir "$scratch" --scene Game &
pid=$!
trap '[[ -z $(jobs -rp) ]] || kill -KILL "$pid"; rm -rf "$scratch"' EXIT

log() { cat "$scratch"/logs/*.log 2>/dev/null; }
fail() { echo "$1 The log ends:"; log | tail -n 20; exit 1; } >&2
has_begun() { [[ $(log) == *'Day 1 begins'* ]]; }
cursor_is() { [[ $(log | grep 'The cursor is' | tail -n 1) == *$1* ]]; }

# await WHAT CONDITION [ACTION...] repeats the action until the condition holds.
await() {
    until $2; do
        [[ -n $(jobs -rp) ]] || fail "The game ended before $1."
        ((SECONDS < patience)) || fail "Gave up waiting until $1."
        "${@:3}"
        sleep 0.25
    done
}

await "the day began" has_begun
await "the greeting freed the cursor" "cursor_is Confined"

# A small window draws quickly in software.
window=$(xdotool search --onlyvisible --name '^Pearl Lane$')
xdotool windowsize "$window" $width $height windowfocus --sync "$window"

# The button of both greetings lies here, and the view takes the cursor once they are answered.
await "clicks answered the greetings" "cursor_is Locked" xdotool mousemove --window "$window" $((width / 2)) $((height * 4 / 5)) click 1

xdotool key Escape
await "Escape opened the pause menu" "cursor_is Confined"

kill -TERM "$pid"
timeout 30 tail --pid "$pid" --sleep-interval 0.1 --follow /dev/null || fail "SIGTERM did not end the game."
wait "$pid" || fail "The game ended with status $?."
if log | grep -E -A8 '\[(ERR|FTL)\]'; then exit 1; fi
