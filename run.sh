#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game: ./run.sh --DataFolder=DIR --Renderer=cpu
set -euo pipefail
root=$(dirname "${BASH_SOURCE[0]}")
source "$root/scripts/packages.sh"

install_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
dotnet build "$root/src/Vorlans.Desktop" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
exec dotnet "$root/src/Vorlans.Desktop/bin/Release/net10.0/Vorlans.Desktop.dll" "$@"
