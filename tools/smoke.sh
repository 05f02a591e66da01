#!/usr/bin/env bash
# Starts the real program on an empty data folder, plays it with real mouse input, and checks its picture, its store and its end;
# then fills its disk, where it can have a small one of its own, and last kills it.
# Usage: xvfb-run -a -s "-screen 0 1280x1024x24" tools/smoke.sh PROGRAM
set -euo pipefail
source "$(dirname "$0")/lib-window.sh"

program=$1
scratch=$(mktemp -d)
export XDG_DATA_HOME=$scratch/home
export XDG_CACHE_HOME=$scratch/cache # what the graphics driver caches, rather than in the home of whoever runs this
data=$XDG_DATA_HOME/Moltra
mkdir "$XDG_DATA_HOME"
game=
small_disk=
mount -t tmpfs -o size=64m moltra-smoke "$XDG_DATA_HOME" 2>/dev/null && small_disk=yes
server=
holder=
trap '[[ -z $game ]] || { kill -9 "$game"; wait "$game" || true; } 2>/dev/null; [[ -z $server ]] || kill "$server"
  [[ -z $holder ]] || kill "$holder"
  [[ -z $small_disk ]] || umount "$XDG_DATA_HOME"; rm -rf "$scratch"' EXIT

fail() {
  echo "Smoke test failed: $*" >&2
  tail -n 30 "$data/moltra.log" "$scratch/output" >&2 2>/dev/null || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds. The patience is for slow machines; nothing here is timed.
await() {
  local what=$1 deadline=$((SECONDS + 90))
  shift
  until "$@"; do
    kill -0 "$game" 2>/dev/null || fail "the game ended while waiting for $what"
    ((SECONDS < deadline)) || fail "gave up waiting for $what"
    sleep 0.3
  done
  echo "ok: $what"
}

# refuses TEXT COMMAND...: the command must end with code 1 and one line that holds the text.
refuses() {
  local text=$1 said code=0
  shift
  said=$(timeout 60 "$@" 2>&1) || code=$?
  [[ $code == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\" and code 1, got $code: $said"
  echo "ok: $said"
}

# refuses_in_window TEXT HOW COMMAND...: as refuses, where the command also shows why in a window of its own, which it keeps
# open until HOW ("button" or "signal") closes it.
refuses_in_window() {
  local text=$1 how=$2 refusal code=0 said message= deadline=$((SECONDS + 60))
  shift 2
  "$@" >"$scratch/refusal" 2>&1 &
  refusal=$!
  until message=$(xdotool search --onlyvisible --pid "$refusal" 2>/dev/null | head -n 1) && [[ -n $message ]]; do
    kill -0 "$refusal" 2>/dev/null || fail "the refusal ended without a window: $(<"$scratch/refusal")"
    ((SECONDS < deadline)) || fail "gave up waiting for the window that says \"$text\""
    sleep 0.3
  done
  sleep 1
  import -window "$message" "$scratch/refusal.png"
  (($(convert "$scratch/refusal.png" -format %k info:) > 100)) || fail "the window that says \"$text\" is blank"
  if [[ $how == button ]]; then
    eval "$(xdotool getwindowgeometry --shell "$message")"
    xdotool mousemove --window "$message" $((WIDTH / 2)) $((HEIGHT - 95)) mousedown 1 sleep 0.2 mouseup 1
  else
    kill -TERM "$refusal"
  fi
  wait "$refusal" || code=$?
  said=$(<"$scratch/refusal")
  [[ $code == 1 && $said == *"$text"* && $said != *$'\n'* ]] || fail "expected one line with \"$text\" and code 1, got $code: $said"
  echo "ok: $said, and a window that closed by its $how"
}

# blank: the whole screen is black, as the screen saver leaves it.
blank() { import -window root "$scratch/screen.png" && [[ $(convert "$scratch/screen.png" -format '%[fx:mean<0.005]' info:) == 1 ]]; }

stored() { sqlite3 -readonly "$data/settings.db" "SELECT value FROM settings WHERE key = '$1'" 2>/dev/null || true; }
has_key() { [[ -n $(stored "$1") ]]; }
tap() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.2 mouseup 1 sleep 1; }
logged() { grep -q -- "$1" "$data/moltra.log" "$scratch/output" 2>/dev/null; }

# The share of the picture, in percent, that differs plainly from an earlier capture.
change_since() {
  capture now
  convert "$scratch/$1.png" "$scratch/now.png" -compose difference -composite -colorspace Gray -threshold 8% -format '%[fx:int(100*mean)]' info:
}

# The camera follows the miner, so a walk moves much of the picture.
walks() {
  capture before
  xdotool mousemove --window "$window" 270 700 mousedown 1 sleep 0.3 mousemove --window "$window" $((270 + push)) 700 sleep 1.5 mouseup 1
  push=$((-push))
  (($(change_since before) >= 25))
}

# Opens the settings, switches the sound on or off, and closes them by a tap beside the card.
switch_sound() {
  tap 43 43
  tap 205 328
  tap 270 830
}
mutes() { switch_sound && [[ $(stored muteSounds) == 1 ]]; }

start() {
  "$program" >"$scratch/output" 2>&1 &
  game=$!
  await "the window" find_window
}

no_exception() {
  ! grep -q '\[Exception\]' "$data/moltra.log" || fail "an exception was logged: $(grep -A 10 -m 1 '\[Exception\]' "$data/moltra.log")"
}

# Until the disk has room again, the setting stays in memory and the failure in the log; then it is stored after all.
fills_its_disk() {
  dd if=/dev/zero of="$XDG_DATA_HOME/filler" bs=64k 2>/dev/null || true
  switch_sound
  await "a refused save logged" logged "Progress cannot be saved"
  rm "$XDG_DATA_HOME/filler"
  await "the save tried again" logged "Progress is being saved again"
  [[ $(stored muteSounds) == 0 ]] || fail "the setting made on a full disk was not stored once it had room"
  echo "ok: a full disk cost nothing"
}

refuses "needs a display" env -u DISPLAY -u WAYLAND_DISPLAY "$program"
touch "$scratch/not-a-folder"
refuses "cannot use its data folder" env -u DISPLAY -u WAYLAND_DISPLAY XDG_DATA_HOME="$scratch/not-a-folder" "$program"
refuses_in_window "cannot use its data folder" signal env XDG_DATA_HOME="$scratch/not-a-folder" "$program"

# A second X server, without OpenGL, on a display of its own choosing.
Xvfb -displayfd 3 -extension GLX -screen 0 640x480x24 3>"$scratch/display" 2>/dev/null &
server=$!
for _ in {1..100}; do [[ -s $scratch/display ]] && break || sleep 0.1; done
refuses "needs a display with OpenGL" env DISPLAY=":$(<"$scratch/display")" "$program"
kill "$server"
wait "$server" || true
server=

push=100
start
await "the game scene" has_key vexoGameInstallTimeStamp
await "a picture of the world" is_colourful
refuses_in_window "already running" button "$program"
await "the miner following a drag" walks
await "a setting changed by taps" mutes
if [[ -n $small_disk ]]; then fills_its_disk; else echo "skipped: a full disk, as no small disk could be mounted"; fi

# The X server forgets its settings when its last client leaves, so a picture holds it through the game's end.
convert -size 64x64 xc:'#3E8EDE' "$scratch/holder.png"
display -geometry +0+0 "$scratch/holder.png" &
holder=$!
xset s noblank
xset s 4 4
sleep 7
! blank || fail "the screen saver came on while the game was played"
echo "ok: the screen saver stayed off while the game was played"

kill -TERM "$game"
wait "$game" || fail "the game ended with code $?"
game=
no_exception
[[ $(sqlite3 -readonly "$data/settings.db" 'PRAGMA integrity_check') == ok ]] || fail "the store is damaged"
echo "ok: a clean end"
sleep 7
blank || fail "the screen saver did not come on after the game had ended"
xset s off
kill "$holder"
holder=
echo "ok: the screen saver came on after the game had ended"

if [[ ! -e /dev/snd ]]; then
  logged "runs silently" || fail "without a sound device, the game did not say that it runs silently"
  echo "ok: without a sound device it ran silently"
fi

# What was set a second before a kill is stored, and the store is whole.
mv "$data/moltra.log" "$scratch/first.log"
start
await "the game scene again" logged "OnGameSceneStart"
await "a picture of the world again" is_colourful
await "the miner following a drag again" walks
muted=$(stored muteSounds)
tap 43 43
tap 205 328
kill -9 "$game"
wait "$game" 2>/dev/null || true
game=
[[ $(sqlite3 "$data/settings.db" 'PRAGMA integrity_check') == ok ]] || fail "the store is damaged after a kill"
[[ $(stored muteSounds) == $((1 - muted)) ]] || fail "a setting made a second before a kill was lost"
no_exception
echo "ok: a kill lost nothing older than a second"
