#!/usr/bin/env bash
# Tries the built game on the present display, which should be a virtual one. Its pictures go to artifacts/screens.
set -uo pipefail

game=(dotnet src/Vorlans.Desktop/bin/Release/net10.0/Vorlans.Desktop.dll)
scratch=$(mktemp -d)
passed=0 failed=0

check() {
  if "${@:2}"; then
    passed=$((passed + 1))
  else
    failed=$((failed + 1))
    echo "FAILED: $1"
  fi
}

# Tries a command for up to half a minute.
eventually() {
  for _ in {1..150}; do
    "$@" && return
    sleep .2
  done
  return 1
}

# refuses WORDS COMMAND...: it fails with one line that holds the words.
refuses() {
  local said
  ! said=$(timeout 30 "${@:2}" 2>&1) && [[ $said == *"$1"* && $said != *$'\n'* ]] || { echo "It said: $said"; return 1; }
}

has_window_manager() { wmctrl -m &>/dev/null; }
has_logged() { grep -qs "$1" "$data"/logs/game*.log; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
ends_cleanly() { eventually has_ended && wait "$pid" && ! compgen -G "$data/logs/crash*"; }
close_window() { wmctrl -F -c Vorlans; }
terminate() { kill -TERM "$pid"; }

has_drawn() {
  local window
  window=$(wmctrl -l | awk '$NF == "Vorlans" { print $1 }')
  [[ $window ]] && import -window "$window" "$1" && (($(identify -format %k "$1") > 200))
}

# plays NAME RENDERER-IN-THE-LOG HOW-TO-QUIT COMMAND...
plays() {
  data=$scratch/$1
  "${@:4}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "$1: draws with $2" eventually has_logged "drawing with $2"
  sleep 3
  check "$1: shows a picture" eventually has_drawn "artifacts/screens/window-$1.png"
  check "$1: keeps a second copy out" refuses "already running" "${game[@]}" --DataFolder="$data"
  "$3"
  check "$1: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"
  ((failed == 0)) || cat "$scratch/errors" "$data"/logs/*.log
}

openbox &>/dev/null &
trap "kill $!; rm -rf '$scratch'" EXIT
eventually has_window_manager
mkdir -p artifacts/screens

plays gl OpenGL close_window "${game[@]}" --Renderer=gl
plays cpu "the CPU" terminate "${game[@]}" --Renderer=cpu
plays fallback "the CPU" close_window env SDL_OPENGL_LIBRARY=missing "${game[@]}"

unused=$scratch/unused
check "no display" refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" --DataFolder="$unused"
check "bad setting" refuses Renderer env VORLANS_Renderer=crayon "${game[@]}" --DataFolder="$unused"
check "unknown option" refuses --DataFoldr "${game[@]}" --DataFolder="$unused" --DataFoldr=x
check "unwritable folder" refuses "cannot be written" "${game[@]}" --DataFolder=/dev/null/vorlans
check "a refused start changes nothing" test ! -e "$unused"

echo "$passed passed, $failed failed"
((failed == 0))
