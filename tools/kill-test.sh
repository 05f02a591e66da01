#!/usr/bin/env bash
# Kills the scripted player again and again on one data folder. Each time it must go on from where it was, with every record readable.
# Usage: tools/kill-test.sh PLAYTEST KILLS
set -euo pipefail

playtest=$1 kills=$2
data=$(mktemp -d)
player=
trap '[[ -z $player ]] || kill -9 "$player" 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "Kill test failed in round $round: $*" >&2
  tail -n 20 "$data/output" >&2
  exit 1
}

query() { sqlite3 "$data/game/settings.db" "$1"; }
said() { grep -q -- "$1" "$data/output"; }

# Waits for a line of the player's, but not for long: a gate is not always near.
await() {
  local deadline=$((SECONDS + $2))
  until said "$1" || ((SECONDS >= deadline)); do
    kill -0 "$player" 2>/dev/null || fail "the player gave up"
    sleep 0.02
  done
}

area=1 records=0 cut_short=0
for ((round = 1; round <= kills; round++)); do
  : >"$data/output"
  "$playtest" play --seed "$round" --until-area 99 --data "$data/game" --verbose >"$data/output" 2>&1 &
  player=$!
  await ' in area ' 120
  resumed=$(grep -m 1 -oP ' in area \K\d+' "$data/output") || fail "the game did not start"
  ((resumed >= area)) || fail "it was in area $area and is now in area $resumed"
  area=$resumed

  # Aim at purchases and at the ceremony after a gate; the rest of the moment is left to chance.
  ((round % 2 == 0)) && moment=' bought \| pay the gate' || moment=' pay the gate'
  await "$moment" $((2 + RANDOM % 4))
  said "$moment" && ((++cut_short))
  sleep "0.$((RANDOM % 4))$((RANDOM % 10))"
  kill -9 "$player"
  wait "$player" 2>/dev/null || true
  player=

  [[ $(query 'PRAGMA integrity_check') == ok ]] || fail "the store is damaged"
  [[ -z $(query "SELECT key FROM settings WHERE key LIKE '%.unreadable'") ]] || fail "a record was unreadable"
  ! grep -q '\[Exception\]\|is damaged' "$data/game/moltra.log" || fail "$(grep -A 8 -m 1 '\[Exception\]\|is damaged' "$data/game/moltra.log")"
  stored=$(query "SELECT count(*) FROM settings WHERE key GLOB 'AnalyticUserId[1-3]' OR key GLOB 'AreaDataSaveKey*'")
  ((stored >= records && stored >= area + 3)) || fail "$stored records are left of $records, in area $area"
  records=$stored
done

echo "ok: $kills kills, $cut_short of them at a purchase or a gate; now in area $area with $records records"
