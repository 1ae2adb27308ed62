#!/usr/bin/env bash
# Builds everything and runs all tests. No display is needed. Each process leaves its log in artifacts/tests.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/packages.sh
export DOTNET_CLI_UI_LANGUAGE=en

logs=artifacts/tests
declare -A running

assembly() { echo "tests/$1/bin/Release/net10.0/$1.dll"; }

# start LOG PROJECT [ARGUMENTS...]
start() {
  dotnet test "$(assembly "$2")" "${@:3}" >"$logs/$1.log" 2>&1 &
  running[$1]=$!
}

# The game keeps process-wide state, so its tests cannot share a process: its classes are dealt out, the largest first.
start_game_tests() {
  local filters filter share=0
  filters=$(dotnet test "$(assembly Vorlans.Game.Tests)" --list-tests |
    sed -nE 's/^    ([^( ]+\.)[^.( ]+(\(.*)?$/\1/p' | sort | uniq -c | sort -rn |
    awk -v shares="$(getconf _NPROCESSORS_ONLN)" '
      { at = NR % shares; filter[at] = filter[at] "|FullyQualifiedName~" $2 }
      END { for (at in filter) print substr(filter[at], 2) }')
  [[ $filters ]] || { echo "No game tests were found." >&2; exit 1; }
  for filter in $filters; do start "Vorlans.Game.Tests.$((++share))" Vorlans.Game.Tests --filter "$filter"; done
}

total() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$logs"/*.log | awk '{ sum += $1 } END { print sum + 0 }'; }

install_packages "${DRAWING_PACKAGES[@]}"
dotnet build Vorlans.slnx --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary
rm -rf "$logs"
mkdir -p "$logs"

for folder in tests/*.Tests; do
  project=${folder#tests/}
  [[ $project == Vorlans.Game.Tests ]] || start "$project" "$project"
done
start_game_tests

broken=0
for name in "${!running[@]}"; do
  wait "${running[$name]}" || { cat "$logs/$name.log"; broken=$((broken + 1)); }
done

# A process that crashes reports no failed test, and must still count.
failed=$(total Failed)
echo "$(total Passed) passed, $((failed > broken ? failed : broken)) failed"
((broken == 0))
