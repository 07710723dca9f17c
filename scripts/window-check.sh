#!/usr/bin/env bash
# Runs on a virtual display, after a Release build. Fails on a blank picture, a logged error or a bad exit.
set -euo pipefail
playtest=tools/PearlLane.Playtest/bin/Release/net10.0/PearlLane.Playtest.dll

echo "The tour"
dotnet "$playtest" tour --out artifacts/tour >/dev/null

echo "The game itself, by real keys and mouse"
scripts/input-check.sh

echo "Damaged saves, and kills around a save"
dotnet "$playtest" mishaps --kills 5
