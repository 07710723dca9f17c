#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it. Arguments go to the game; try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/install.sh"

install_missing "${game_packages[@]}"
echo "Building Pearl Lane"
output=$(dotnet build "$root/src/PearlLane" --configuration Release --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
exec dotnet "$root/src/PearlLane/bin/Release/net10.0/PearlLane.dll" "$@"
