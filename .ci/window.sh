#!/usr/bin/env bash
# Tries the built game on the present display, which should be a virtual one. Its pictures go to artifacts/screens.
set -uo pipefail

game=(dotnet src/Vorlans.Desktop/bin/Release/net10.0/Vorlans.Desktop.dll)
# Nobody is at the screen to answer the box that a refused start shows; answers_box below shows it.
export VORLANS_NO_MESSAGE_BOX=1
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
  local deadline=$((SECONDS + 30))
  while ((SECONDS < deadline)); do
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
# Loaded for nothing where the game then draws with the CPU.
has_no_opengl_driver() { ! grep -qE 'libLLVM|_dri\.so' "/proc/$pid/maps"; }
has_logged() { grep -qs "$1" "$data"/logs/game*.log; }
has_ended() { ! kill -0 "$pid" 2>/dev/null; }
ends_cleanly() { eventually has_ended && wait "$pid" && ! compgen -G "$data/logs/crash*"; }
close_window() { wmctrl -F -c Vorlans; }
terminate() { kill -TERM "$pid"; }

find_window() { window=$(wmctrl -l | awk '$NF == "Vorlans" { print $1 }') && [[ $window ]]; }

has_drawn() {
  find_window && import -window "$window" "$1" && (($(identify -format %k "$1") > 200))
}

# plays NAME RENDERER-IN-THE-LOG HOW-TO-QUIT COMMAND...
plays() {
  data=$scratch/$1
  "${@:4}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "$1: draws with $2" eventually has_logged "drawing with $2"
  sleep 3
  check "$1: shows a picture" eventually has_drawn "artifacts/screens/window-$1.png"
  [[ -z ${no_driver:-} ]] || check "$1: loads no OpenGL driver" has_no_opengl_driver
  check "$1: keeps a second copy out" refuses "already running" "${game[@]}" --DataFolder="$data"
  "$3"
  check "$1: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"
  ((failed == 0)) || cat "$scratch/errors" "$data"/logs/*.log
}

geometry() { xdotool getwindowgeometry "$window" | awk -F '[ x]+' '/Geometry/ { print $3, $4 }'; }

# click X Y: in percent of the window, from its top left.
click() {
  local width height
  read -r width height < <(geometry)
  xdotool mousemove --window "$window" $((width * $1 / 100)) $((height * $2 / 100)) sleep .2 click 1 sleep .4
}

# The save's texts can be read as they are once it is decrypted.
save_holds() {
  openssl enc -d -aes-256-cbc -pbkdf2 -iter 1000 -md sha1 -pass "pass:$phrase" -S "$(printf %s "$salt" | od -An -tx1 | tr -d ' ')" \
    -in "$data/Data/Save/Core" -out "$scratch/save" 2>/dev/null && grep -qa "$1" "$scratch/save"
}
save_holds_no_vorlan() { save_holds stage1 && ! save_holds stage1-seat; }
save_holds_one_vorlan() { save_holds vorlan1 && ! save_holds stage1-seat2; }

# Past the change log and the question about notifications, to the first card of the shop.
buy_vorlan() { find_window && sleep 2 && click 50 69 && click 32 59 && click 10 87 && eventually save_holds stage1-seat1; }

buys() {
  local phrase=window-check salt=8letters
  data=$scratch/purchase
  "${game[@]}" --DataFolder="$data" --Save:PassPhrase=$phrase --Save:Salt=$salt 2>"$scratch/errors" &
  pid=$!
  check "purchase: a new game has no vorlan" eventually save_holds_no_vorlan
  check "purchase: the mouse buys one" buy_vorlan
  check "purchase: shows a picture" has_drawn artifacts/screens/window-purchase.png
  close_window
  check "purchase: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"
  check "purchase: the last save holds that one and no second" save_holds_one_vorlan
}

# SDL lets the window's pixels go whenever the window's size changes, also where it comes back to the size drawn at before the
# next frame, as it can while minimised. The picture must come back, and go on changing as the game is played.
changes() { import -window "$window" "$scratch/later.png" && ! compare -metric AE "$1" "$scratch/later.png" null: 2>/dev/null; }
sized_back() {
  local width height
  data=$scratch/sized-back
  "${game[@]}" --Renderer=cpu --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "sized back while minimised: shows a picture" eventually has_drawn "$scratch/before.png"
  read -r width height < <(geometry)
  xdotool windowminimize --sync "$window"
  sleep 1
  xdotool windowsize "$window" $((width - 60)) $((height - 60)) sleep .5 windowsize "$window" "$width" "$height" sleep .5
  wmctrl -i -a "$window"
  check "sized back while minimised: shows a picture again" eventually has_drawn "$scratch/again.png"
  click 50 69
  check "sized back while minimised: the picture goes on changing" eventually changes "$scratch/again.png"
  close_window
  check "sized back while minimised: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"
}

# A refused start from a launcher shows its reason in a box too, and ends once that is answered.
find_box() { box=$(wmctrl -l | awk '/Vorlans cannot start$/ { print $1 }') && [[ $box ]]; }
answers_box() {
  env -u VORLANS_NO_MESSAGE_BOX "${game[@]}" --DataFolder=/dev/null/vorlans 2>/dev/null &
  pid=$!
  eventually find_box && import -window "$box" artifacts/screens/window-refused.png && xdotool key --window "$box" Return &&
    eventually has_ended && { wait "$pid"; (($? == 1)); }
}

# On a disk of its own, filled just after a save: closing tells of the save that fails, and the next start says why it cannot.
saved_since() { [[ $(stat -c %y "$data/Data/Save/Core" 2>/dev/null) != "$1" ]]; }
closed_telling() { eventually has_ended && { wait "$pid"; (($? == 1)); } && grep -q "the disk is full" "$scratch/errors" && ! grep -q Unhandled "$scratch/errors"; }
full_disk() {
  local disk=$scratch/full
  data=$disk/data
  mkdir -p "$disk" && mount -t tmpfs -o size=16m vorlans-full "$disk" || { check "full disk: mounts" false; return; }
  "${game[@]}" --DataFolder="$data" --Renderer=cpu 2>"$scratch/errors" &
  pid=$!
  check "full disk: saves" eventually saved_since ""
  eventually saved_since "$(stat -c %y "$data/Data/Save/Core")"
  dd if=/dev/zero of="$disk/filler" bs=4k &>/dev/null
  close_window
  check "full disk: closing tells of the save" closed_telling
  has_ended || kill -KILL "$pid"
  check "full disk: a start says so, and where" refuses "The disk that holds the data folder $data is full" \
    env SDL_AUDIODRIVER=dummy "${game[@]}" --DataFolder="$data"
  umount --lazy "$disk"
}

# A driver that troubles the reading of its name, by .ci/troubled-driver.c: the reading ends with the game, what it leaves
# behind is ended, and a hang costs one start, which is told in the log and remembered.
troubled() { troubled=(env "TROUBLED_DRIVER=$1" "TROUBLED_DRIVER_PIDS=$scratch/troubled-$1" "LD_PRELOAD=$scratch/troubled-driver.so"); }
all_gone() { local id; for id in $(cat "$1" 2>/dev/null); do [[ $(awk '{ print $3 }' "/proc/$id/stat" 2>/dev/null) =~ ^(Z|)$ ]] || return 1; done; }
told() { [[ -s $1 ]]; }
troubled_driver() {
  cc -shared -fPIC -o "$scratch/troubled-driver.so" .ci/troubled-driver.c -ldl || { check "troubled driver: builds" false; return; }

  data=$scratch/leaves
  troubled leave
  "${troubled[@]}" "${game[@]}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "a driver that leaves a process holding the output: the name is read" eventually has_logged "drawing with the CPU, as OpenGL here is llvmpipe"
  check "a driver that leaves a process holding the output: that process is ended" eventually all_gone "$scratch/troubled-leave"
  check "a driver that leaves a process holding the output: no hang" test ! -e "$data/opengl-driver-hang"
  close_window
  check "a driver that leaves a process holding the output: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"

  data=$scratch/hangs
  troubled hang
  "${troubled[@]}" "${game[@]}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "a reading that hangs: draws with the CPU" eventually has_logged "drawing with the CPU"
  check "a reading that hangs: is told" has_logged "hung, and was ended"
  check "a reading that hangs: is ended" all_gone "$scratch/troubled-hang"
  check "a reading that hangs: is remembered" test -e "$data/opengl-driver-hang"
  close_window
  check "a reading that hangs: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"

  rm -f "$scratch/troubled-hang"
  "${troubled[@]}" "${game[@]}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "after a hang: the next start reads nothing" eventually has_logged "not read, as its last reading hung"
  check "after a hang: reads again in a while" eventually told "$scratch/troubled-hang"
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null
  # Well before the game would have ended the hung reading itself.
  sleep 2
  check "a game that is killed: leaves no reading" all_gone "$scratch/troubled-hang"

  # Killed in the wait of its first start: that reading counts as a hang, so the next start does not wait again.
  data=$scratch/killed-waiting
  rm -f "$scratch/troubled-hang"
  "${troubled[@]}" "${game[@]}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "a game killed as it waits for a reading: was reading" eventually told "$scratch/troubled-hang"
  # Long enough for the game to have made its data folder, and well before it would end the reading itself.
  sleep 2
  kill -KILL "$pid"
  wait "$pid" 2>/dev/null
  check "a game killed as it waits for a reading: remembers it as a hang" test -e "$data/opengl-driver-hang"

  # A hang outranks a card's name remembered before it, as opening OpenGL in the game might hang too.
  data=$scratch/card-then-hang
  mkdir -p "$data"
  echo "A graphics card" >"$data/opengl-driver"
  date >"$data/opengl-driver-hang"
  "${game[@]}" --DataFolder="$data" 2>"$scratch/errors" &
  pid=$!
  check "a hang after a card's name: draws with the CPU, OpenGL unopened" eventually has_logged "drawing with the CPU, with"
  check "a hang after a card's name: loads no OpenGL driver" has_no_opengl_driver
  close_window
  check "a hang after a card's name: ends cleanly" ends_cleanly
  has_ended || kill -KILL "$pid"
}

openbox &>/dev/null &
trap "kill $!; rm -rf '$scratch'" EXIT
eventually has_window_manager
mkdir -p artifacts/screens

plays gl OpenGL close_window "${game[@]}" --Renderer=gl
no_driver=1 plays auto "the CPU, as OpenGL here is" close_window "${game[@]}"
check "auto: remembers the driver" grep -qs llvmpipe "$scratch/auto/opengl-driver"
mkdir -p "$scratch/remembered" "$scratch/stale"
cp "$scratch/auto/opengl-driver" "$scratch/remembered/"
no_driver=1 plays remembered "the CPU, as OpenGL here is llvmpipe" terminate "${game[@]}"
# A card that is gone: the window finds out as it opens OpenGL, and still draws.
echo "A graphics card" >"$scratch/stale/opengl-driver"
plays stale "the CPU, as OpenGL here is llvmpipe" terminate "${game[@]}"
plays cpu "the CPU" terminate "${game[@]}" --Renderer=cpu
plays fallback "the CPU" close_window env SDL_OPENGL_LIBRARY=missing "${game[@]}"
buys
sized_back
troubled_driver

unused=$scratch/unused
check "no display" refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "${game[@]}" --DataFolder="$unused"
check "bad setting" refuses Renderer env VORLANS_Renderer=crayon "${game[@]}" --DataFolder="$unused"
check "unknown option" refuses --DataFoldr "${game[@]}" --DataFolder="$unused" --DataFoldr=x
check "unwritable folder" refuses "cannot be written" "${game[@]}" --DataFolder=/dev/null/vorlans
mkdir -p "$scratch/broken" && head -c 4096 /dev/urandom >"$scratch/broken/server.db"
# The sound opens before the server is awaited, and on a machine without a sound card its library has its say.
check "a server.db that is not a database: the file and what is wrong" \
  refuses "broken/server.db is damaged or is not a database" \
  env SDL_AUDIODRIVER=dummy "${game[@]}" --DataFolder="$scratch/broken"
check "a server.db that is not a database: the way back" refuses "Put back the copy of the whole data folder $scratch/broken" \
  env SDL_AUDIODRIVER=dummy "${game[@]}" --DataFolder="$scratch/broken"
if ((EUID == 0)); then full_disk; else echo "Skipped the full disk: only the superuser may mount one."; fi
check "a refused start shows a box" answers_box
has_ended || kill -KILL "$pid"
check "a refused start changes nothing" test ! -e "$unused"

echo "$passed passed, $failed failed"
((failed == 0))
