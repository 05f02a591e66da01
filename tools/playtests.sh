#!/usr/bin/env bash
# Plays the whole game without a window: its pace, what its HUD and its buildings hide at several seeds, its repeatability, the
# worst order of purchases, a monkey in a new and in a grown game, and kills.
# Usage: tools/playtests.sh PLAYTEST
set -euo pipefail

playtest=$1
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "Playtest failed: $*" >&2
  exit 1
}

# within WHAT SECONDS LEAST_MINUTES MOST_MINUTES
within() { (($2 >= $3 * 60 && $2 <= $4 * 60)) || fail "$1 took $2 s of game time, not $3 to $4 minutes"; }

# readable RESULT: nothing that the player must read lay under the HUD or behind what stands in the world, nor the miner under the HUD,
# and no loose piece came to rest where the vacuum could not take it.
readable() {
  local covered
  covered=$(grep -oP '"labelsUnderHud":\K\d+' <<<"$1")
  ((covered == 0)) || fail "$covered times a text to read lay under the HUD: $1"
  covered=$(grep -oP '"labelsHidden":\K\d+' <<<"$1")
  ((covered == 0)) || fail "$covered times a text to read lay behind what stands in the world: $1"
  covered=$(grep -oP '"minerUnderHud":\K\d+' <<<"$1")
  ((covered == 0)) || fail "$covered times the miner lay under the HUD: $1"
  for count in bubblesOffScreen hintsOverTarget; do # a bubble cut by the window's edge, a hint over what it points at
    covered=$(grep -oP "\"$count\":\K\d+" <<<"$1") && ((covered == 0)) || fail "$count was $covered: $1"
  done
  covered=$(grep -oP '"rubbleOutOfReach":\K\d+' <<<"$1")
  ((covered == 0)) || fail "$covered loose pieces came to rest where the vacuum cannot take them: $1"
}

# Other seeds, with adverts: what the HUD hides is looked at while the camera moves as well as at each milestone.
other_seeds() {
  local seed pid started=()
  for seed in 57 112 2024; do
    "$playtest" play --seed "$seed" --until-area 4 >"$scratch/seed-$seed" &
    started+=($!)
  done
  for pid in "${started[@]}"; do wait "$pid" || fail "a play at another seed failed: $(tail -q -n 1 "$scratch"/seed-*)"; done
  for seed in 57 112 2024; do
    readable "$(tail -n 1 "$scratch/seed-$seed")"
    (($(grep -oP '"sellStalls":\K\d+' "$scratch/seed-$seed") == 0)) || fail "a sale stalled at seed $seed: $(tail -n 1 "$scratch/seed-$seed")"
    echo "ok: seed $seed to area 4: $(tail -n 1 "$scratch/seed-$seed")"
  done
}

pace() {
  local result first second third wait
  result=$("$playtest" play --seed 1 --until-area 4 --no-adverts --data "$scratch/grown" | tail -n 1)
  IFS=, read -r first second third < <(grep -oP '"areaSeconds":\[\K[\d,]+' <<<"$result")
  within "area 1" "$first" 10 25
  within "area 2" "$second" 15 45
  within "area 3" "$third" 15 45
  wait=$(grep -oP '"longestWaitSeconds":\K\d+' <<<"$result")
  ((wait <= 180)) || fail "nothing at all was affordable for $wait s"
  readable "$result"
  (($(grep -oP '"sellStalls":\K\d+' <<<"$result") == 0)) || fail "a sale stalled: $result"
  echo "ok: to area 4 without adverts: $result"

  result=$("$playtest" monkey --seed 2 --minutes 10 --data "$scratch/grown")
  echo "ok: a monkey in area 4: $result"
}

repeatability() {
  local first second
  first=$("$playtest" play --seed 3 --until-area 3 --keys | tail -n 1)
  second=$("$playtest" play --seed 3 --until-area 3 --keys | tail -n 1)
  [[ $first == "$second" ]] || fail "one seed gave two games: $first and $second"
  echo "ok: the same game, by keys, in two processes: $first"
}

# Everything else before more rope: once the rope's reach is dug out, an advert pays for the next length. Without adverts the
# factory gives it away where nothing else would ever pay for it, and from the second area on the passed area earns it.
spendthrift() {
  local result
  result=$("$playtest" play --seed 4 --until-area 3 --spendthrift | tail -n 1)
  readable "$result"
  (($(grep -oP '"sellStalls":\K\d+' <<<"$result") == 0)) || fail "a sale stalled: $result"
  echo "ok: to area 3, buying all else before rope: $result"
  local seed wait
  for seed in 112 113; do
    "$playtest" play --seed "$seed" --until-area 4 --spendthrift --no-adverts >"$scratch/frugal-$seed" &
  done
  wait -n && wait -n || fail "a spendthrift who watches no advert was stuck: $(tail -q -n 1 "$scratch"/frugal-*)"
  for seed in 112 113; do
    result=$(tail -n 1 "$scratch/frugal-$seed")
    readable "$result"
    wait=$(grep -oP '"longestWaitSeconds":\K\d+' <<<"$result")
    ((wait <= 1200)) || fail "a spendthrift who watches no advert could afford nothing for $wait s"
    (($(grep -oP '"sellStalls":\K\d+' <<<"$result") == 0)) || fail "a sale stalled at seed $seed: $result"
    echo "ok: to area 4 at seed $seed, buying all else before rope and watching no advert: $result"
  done
}

rough_handling() {
  local result
  result=$("$playtest" monkey --seed 1 --minutes 20)
  echo "ok: a monkey in a new game: $result"
  "$(dirname "$0")/kill-test.sh" "$playtest" 8
}

started=()
for check in pace other_seeds repeatability spendthrift rough_handling; do
  "$check" &
  started+=($!)
done
for job in "${started[@]}"; do wait "$job"; done
