#!/usr/bin/env bash
# Installs what is missing, then checks the formatting, runs the tests and plays the real window on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/install.sh

install_missing "${game_packages[@]}" xvfb xauth xdotool
dotnet format whitespace . --folder --verify-no-changes --exclude '**/obj/**'
dotnet build --configuration Release --nologo --verbosity quiet
dotnet test --configuration Release --no-build --nologo
xvfb-run --auto-servernum --server-args '-screen 0 1920x1080x24' scripts/window-check.sh
