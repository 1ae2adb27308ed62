#!/usr/bin/env bash
# Builds the game if anything it is built from has changed since its last build, and starts it.
# Arguments go to the game: ./run.sh --DataFolder=DIR --Renderer=cpu
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/packages.sh"

output=$root/src/Vorlans.Desktop/bin/Release/net10.0
built_from=$output/built-from

# Every file and folder the program is built from, with its size and time; bin and obj are what a build makes.
sources() {
  cd "$root"
  find src content/prepared content/text Directory.Build.props Directory.Build.targets Directory.Packages.props \
    \( -name bin -o -name obj \) -prune -o -printf '%p %s %T@\n' | LC_ALL=C sort | sha256sum
}

install_packages "${DRAWING_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
# Taken before the build, so that a file changed while it runs is built the next time.
now=$(sources)
if [[ ! -f $output/Vorlans.Desktop.dll || $(cat "$built_from" 2>/dev/null) != "$now" ]]; then
  rm -f "$built_from"
  dotnet build "$root/src/Vorlans.Desktop" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
  echo "$now" >"$built_from"
fi
exec dotnet "$output/Vorlans.Desktop.dll" "$@"
