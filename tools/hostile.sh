#!/usr/bin/env bash
# Starts the real program on a save at area 3, spoilt in one way at a time, each in a display of its own and side by side.
# Each start must reach the game scene within 20 s and show the save's area, stay under 1.5 GB, end with code 0 soon after
# SIGTERM and log no exception; and the store and its good copy must still hold the player in area 3 with the areas 1 to 3.
# A start that a case expects to be refused must instead show the card within 20 s and say why on standard error, end with
# code 1 on SIGTERM and leave everything as it was. The cases of permission run as an ordinary player, whom root makes.
# Usage: tools/hostile.sh PROGRAM PLAYTEST [PATTERN], where a pattern chooses the cases, by name, beside the sound save.
set -euo pipefail

# One case a line: what is wrong | the damage, run in the data folder with the functions below.
read -r -d '' cases <<'EOF' || true
a sound save                                     | true
settings.db lost, its good copy left             | rm settings.db
settings.db no store, its good copy left         | echo "no store" >settings.db
settings.db emptied, its good copy left          | sqlite3 settings.db 'DELETE FROM settings'
the purse spoilt by one letter                   | sqlite3 settings.db "UPDATE settings SET value = 'x' || substr(value, 2) WHERE key = 'AnalyticUserId3'"
a yard of two billion ores                       | record AreaDataSaveKey3 --set 'collectAreaSave=[{"resourceType":0,"level":0,"count":2000000000}]'
a player in area 1000000                         | record AnalyticUserId1 --set levelId=1000000; elsewhere
a line at level 1000000                          | record AreaDataSaveKey3 --set processMachineDataList.0.level=1000000
a line machine at level 1000000                  | record AreaDataSaveKey3 --set processMachineLevelData.level=1000000
the purse stored as a BLOB                       | blob AnalyticUserId3
VexoConfig.json with a member twice              | place Vexo/VexoConfig.json '{"isDebug": true, "isDebug": false}'
StandIns.json with a member twice                | place Settings/StandIns.json '{"store": {"latency": 0.3}, "store": {"latency": 0.1}}'
Store.json with a member twice                   | place Settings/Store.json '{"currencyCode": "USD", "currencyCode": "EUR"}'
WebAddresses.json with a member twice            | place Settings/WebAddresses.json '{"publisherHost": "", "publisherHost": ""}'
Cipher.json with a member twice                  | place Settings/Cipher.json '{"iv": "H3dp8YcF1sJu6BaG", "iv": "H3dp8YcF1sJu6BaG"}'
the other settings files with a member twice     | twice_in_the_rest
a main scene that does not exist                 | place Vexo/VexoConfig.json '{"mainSceneName": "Nowhere"}'
a main scene that is the loading scene           | place Vexo/VexoConfig.json '{"mainSceneName": "Loading"}'
no adjust tuples                                 | place Vexo/VexoConfig.json '{"adjustTuples": null}'
a loading bar of 1e30 s                          | place Vexo/VexoConfig.json '{"loadingSliderDuration": 1e30}'
a cipher with a short IV                         | place Settings/Cipher.json '{"iv": "short"}'
a cipher without a pass phrase                   | place Settings/Cipher.json '{"passPhrase": null}'
a cipher of another pair                         | place Settings/Cipher.json '{"passPhrase": "AnotherPhrase123", "iv": "AnotherVector456"}'
the data folder read-only                        | read_only
a server answer that forges log lines            | forging_server
a yard of 100,000 items                          | record AreaDataSaveKey3 --set 'collectAreaSave=[{"resourceType":0,"level":0,"count":100000}]'
a player in the last area                        | record AnalyticUserId1 --set levelId=100; in_area 100
a dig site at the floor, the rope reaching it    | at_the_floor
remote offers that wait for years, one shut      | long_waits
a locale of an empty modifier                    | in_locale LANG=en_US.UTF-8@
the C locale with an empty modifier              | in_locale LANG=C.UTF-8@
a locale of two modifiers over all others        | in_locale LANG=tr_TR.UTF-8 LC_ALL=de_DE@euro@
a locale that names no language                  | in_locale LC_ALL=x LC_MESSAGES=th_TH.UTF-8 LANG=fa_IR.UTF-8
a settings file that is a named pipe             | mkdir -p Settings && mkfifo Settings/Consent.json; told_of "Settings/Consent.json in the data folder is ignored: it is no regular file"
a settings file linked to a device              | mkdir -p Settings && device zero && ln -s "$dir/zero" Settings/Tutorials.json; told_of "Settings/Tutorials.json in the data folder is ignored: it is no regular file"
a settings folder that is a named pipe           | mkfifo Settings; told_of "Settings in the data folder is no folder"
the data folder a link to a drive not there      | on_an_absent_drive "$data"
settings.db a link to a drive not there          | on_an_absent_drive settings.db
settings.good.db a link to a drive not there     | on_an_absent_drive settings.good.db
a settings file a link to a drive not there      | mkdir -p Settings && ln -s "$dir/absent/Consent.json" Settings/Consent.json; after+=("still_links $data/Settings/Consent.json $dir/absent/Consent.json"); told_of "Settings/Consent.json in the data folder is ignored: it is a link to $dir/absent/Consent.json, where nothing is"
settings.good.db a link to a file elsewhere      | linked_elsewhere settings.good.db
moltra.log a link to a drive not there           | log_on_an_absent_drive
moltra.log a link to a file elsewhere            | log_elsewhere
settings.db a link to a file elsewhere, a BLOB in it | linked_elsewhere settings.db; blob AnalyticUserId3
a data folder whose path is no UTF-8 text        | latin1_home
settings.db of mode 444 for its player           | as_player; chmod 444 settings.db; progress_kept settings.db; kept_as settings.db.damaged-1 -f
the files left to root by a run with sudo        | as_player; touch events.jsonl moltra.log; to_root 644 settings.db settings.good.db moltra.lock events.jsonl moltra.log; progress_kept settings.db
settings.db of mode 000 for its player           | as_player; chmod 000 settings.db; progress_kept settings.good.db; kept_as settings.db.damaged-1 -f
moltra.lock root's, of mode 600, for its player  | as_player; to_root 600 moltra.lock; refused "moltra.lock, which tells whether another copy is running, may not be opened by this user ($player): it belongs to root, mode 600"
the data folder read-only without its claim      | as_player; rm moltra.lock; read_only; after+=("told the disk of the save folder is read-only")
settings.db a named pipe, its good copy left     | rm settings.db && mkfifo settings.db; kept_as settings.db.damaged-1 -p
settings.db linked to a device, its good copy left | rm settings.db && device null && ln -s "$dir/null" settings.db; kept_as settings.db.damaged-1 "$kind"
the journal and the good copy's named pipes      | mkfifo settings.db-journal settings.good.db-journal; kept_as settings.db-journal.damaged-1 -p
a store that refuses every write                 | refusing_store
the stand-ins' files named pipes                 | mkfifo store-ledger.json events.jsonl userPic.png test.txt; kept_as events.jsonl.damaged-1 -p
events.jsonl immutable for its player            | touch events.jsonl; as_player; immutable events.jsonl; after+=("never_made $data/events.jsonl.damaged-1" "logged_once events.jsonl cannot be used: this user may not write it, nor keep it aside: it is marked immutable")
the claim a named pipe and the log a folder      | rm moltra.lock && mkfifo moltra.lock && mkdir moltra.log; kept_as moltra.lock.damaged-1 -p; kept_as moltra.log.damaged-1 -d
EOF

# A store that may be read but not replaced, and one that another program changes while the game runs: steps during the run.
read -r -d '' store_cases <<'EOF' || true
settings.db and its good copy immutable for their player | as_player; immutable settings.db settings.good.db; mended "lift settings.db"; after+=("logged_line settings.db is marked immutable" "logged_line sudo chattr -i \"$data/settings.good.db\" mends it")
settings.db immutable, played by root           | immutable settings.db; mended "lift settings.db"; after+=("logged_line settings.db is marked immutable")
settings.db root's in a shared folder of mode 1777 | as_player; to_root 644 settings.db; chown root: "$data" && chmod 1777 "$data"; mended own_store; after+=("logged_line lets only a file's owner replace it" "logged_line sudo chown $player \"$data/settings.db\"")
an older save copied over settings.db in play   | older_save; during+=("put_older cp" settles); after+=(kept_older "logged_line settings.db was changed or replaced by another program" same_money)
an older save renamed over settings.db in play  | older_save; during+=("put_older mv" settles); after+=(kept_older "logged_line settings.db was changed or replaced by another program" same_money)
EOF
cases+=$'\n'$store_cases

program=$(realpath "$1")
playtest=$(realpath "$2")
tools=$(dirname "$(realpath "$0")")
source "$tools/lib-window.sh"
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; umount "$scratch"/*/home/Moltra 2>/dev/null || true; rm -rf "$scratch"' EXIT
# What the graphics driver caches stays here too, open to the player, rather than in the home of whoever runs this.
export XDG_CACHE_HOME=$scratch/cache
mkdir -m 1777 "$XDG_CACHE_HOME"

# The ordinary player of the cases of permission, made once by root; a player who runs this is one already. The player runs a
# copy of the program, as the folder that holds it may be closed to others.
player=$(id -un)
if ((EUID == 0)); then
  player=moltra-player
  id -u "$player" >/dev/null 2>&1 || useradd --system --no-create-home --shell /usr/sbin/nologin "$player"
  chmod 755 "$scratch"
  cp -a "$(dirname "$program")" "$scratch/program"
  chmod -R a+rX "$scratch/program"
  program=$scratch/program/$(basename "$program")
fi

readonly scene_seconds=20 picture_seconds=60 quit_seconds=10 most_kilobytes=$((1536 * 1024))
readonly timestamp='^[0-9]{4}-[0-9]{2}-[0-9]{2} [0-9:.]{12} '

# The functions of the damage. They run in the data folder.
record() { "$playtest" record --data "$data" --key "$@" >/dev/null || fail "the damage could not be done"; }
place() { mkdir -p "$(dirname "$1")" && printf '%s\n' "$2" >"$1"; }

blob() {
  sqlite3 settings.db "UPDATE settings SET value = CAST(value AS BLOB) WHERE key = '$1'"
  [[ $(sqlite3 settings.db "SELECT typeof(value) FROM settings WHERE key = '$1'") == blob ]] || fail "the damage could not be done"
  after+=("kept_aside $1")
}

# RemoteConfig.json is left out: only a first start reads it, and a save at area 3 is none.
twice_in_the_rest() {
  place Settings/Consent.json '{"rulesApply": false, "rulesApply": true}'
  place Settings/Mediation.json '{"countryCode": "US", "countryCode": "DE"}'
  place Settings/Tutorials.json '{"stepTutorials": true, "stepTutorials": false}'
}

# The player's area is out of reach, so the game may show another one that play reaches; the areas' records stay all the same.
elsewhere() {
  rm "$dir/shows-area"
  player_areas='[1-6]'
}

read_only() {
  if ! { mount --bind "$data" "$data" && mount -o remount,bind,ro "$data"; } 2>/dev/null; then
    umount "$data" 2>/dev/null || true
    skip "no read-only folder could be mounted"
  fi
  mounted=yes logs=
  after+=(unmount "told Progress cannot be saved")
}

# The answer goes to the log; a line of its own that it began would pass for the game's.
forging_server() {
  python3 -c '
import http.server, sys
class Answer(http.server.BaseHTTPRequestHandler):
    def answer(self):
        self.rfile.read(int(self.headers.get("Content-Length", 0)))
        body = "thanks\n2026-01-01 00:00:00.000 [Exception] forged\r2026-01-01 00:00:00.000 [Error] forged too".encode()
        self.send_response(200)
        self.send_header("Content-Length", str(len(body)))
        self.end_headers()
        self.wfile.write(body)
    do_GET = do_POST = do_PUT = answer
    def log_message(self, *_): pass
server = http.server.HTTPServer(("127.0.0.1", 0), Answer)
print(server.server_port, flush=True)
server.serve_forever()' >"$dir/port" &
  server=$!
  for _ in {1..100}; do [[ -s $dir/port ]] && break || sleep 0.1; done
  place Settings/WebAddresses.json "{\"collectorHost\": \"http://127.0.0.1:$(<"$dir/port")\"}"
  after+=(no_forged_lines)
}

# Links that lead to a drive that is not there: what the link stands for lies on the drive, whose folder is gone as if unmounted.
# The start is refused, and once the drive is back the save is there.
on_an_absent_drive() {
  local kept
  kept=$dir/drive/$(basename "$1")
  mkdir -p "$dir/drive" && mv "$1" "$kept" && ln -s "$kept" "$1" && mv "$dir/drive" "$dir/drive.unmounted"
  refused "$(realpath -ms "$1") is a link to $kept, where nothing is"
  after+=(drive_back "still_links $(realpath -ms "$1") $kept")
}

drive_back() { mv "$dir/drive.unmounted" "$dir/drive"; }

# As dotfile managers keep them: the file lies elsewhere, and must gain the run's play time there.
linked_elsewhere() {
  local played
  mkdir -p "$dir/dotfiles" && mv "$1" "$dir/dotfiles/$1" && ln -s "$dir/dotfiles/$1" "$1"
  played=$(stored "$1" vexoPlayTime)
  after+=("still_links $data/$1 $dir/dotfiles/$1" "played_on ${played:-0} $dir/dotfiles/$1")
}

# The log on a drive that is not there: the game plays, with its warnings on standard error, and nothing is written through the link.
log_on_an_absent_drive() {
  ln -s "$dir/drive/moltra.log" moltra.log
  logs=
  after+=("still_links $data/moltra.log $dir/drive/moltra.log" "never_made $dir/drive" "told moltra.log is a link to $dir/drive/moltra.log, where nothing is")
}

# The log kept with the dotfiles: the run's log lines go there, and the last run's log beside it.
log_elsewhere() {
  mkdir -p "$dir/dotfiles" && echo "the last run's log" >"$dir/dotfiles/moltra.log" && ln -s "$dir/dotfiles/moltra.log" moltra.log
  after+=("still_links $data/moltra.log $dir/dotfiles/moltra.log" "holds $dir/dotfiles/moltra.log OnGameSceneStart"
    "holds $dir/dotfiles/moltra.log.old the last run's log")
}

# A folder named in Latin-1, as an older system may have named it: the start is refused, and no folder of another name is made.
latin1_home() {
  home=$dir/jos$'\xe9'
  mv "$dir/home" "$home"
  data=$home/Moltra
  refused "bytes that are no UTF-8 text"
}

# The cases of permission: the player owns the save, and root some of its files.
as_player() {
  if ((EUID == 0)); then
    chown -R "$player:" "$dir"
    runner=(setpriv --reuid="$(id -u "$player")" --regid="$(id -g "$player")" --clear-groups --)
  fi
}

to_root() {
  ((EUID == 0)) || skip "only root can give files to root"
  local mode=$1
  shift
  chown root: "$@" && chmod "$mode" "$@"
}

# Play goes on, and its progress reaches the disk, without a word of a read-only folder.
progress_kept() {
  local played
  played=$(stored "$1" vexoPlayTime)
  after+=("played_on ${played:-0}" "never_says read-only")
}

refused() {
  refusal=$1
  rm "$dir/shows-area"
}

# Play's own ends: the last area, and the floor of the shaft with a rope that reaches it and the site dug out above the last rows.
in_area() {
  rm "$dir/shows-area"
  player_areas=$1
}

at_the_floor() {
  python3 -c '
import json
dug, intact = {"dirtBlockStatusList": [2] * 48}, {"dirtBlockStatusList": [0] * 48}
print(json.dumps({"lastInteractedChunkId": 4990, "lastChunkId": 5000, "toolPositionX": 0, "toolPositionY": -3600,
  "monsterExcavatorFuelAmount": -0.1, "lastMonsterExcavatorDepth": 5000, "largeOreStatusList": [], "smallOreStatusList": [],
  "largeStoneStatusList": [], "smallStoneStatusList": [], "dirtBlockChunkStatusList": [dug] * 4982 + [intact] * 18}))' |
    record AnalyticUserId2 --put -
  record AreaDataSaveKey3 --set ropeLevel=816
  after+=("not_logged out of range")
}

# Stored as a first start leaves them: a wait of 68 years, the hoverboard switched off.
long_waits() {
  sqlite3 settings.db "UPDATE settings SET value = '{\"isActive\":false,\"area2OfferCondition\":{\"elapsedTimeFromLastOffer_M\":2147483647}}' WHERE key = 'vexohoverboard_parameters'"
  sqlite3 settings.db "UPDATE settings SET value = '{\"area2OfferCondition\":{\"elapsedTimeFromLastOffer_t\":2147483647}}' WHERE key = 'vexosuperWorker_parameters'"
  after+=("not_logged mapping failed")
}

# The locale as players set it, whatever its name. Only the program runs under it, as the tools of the checks may not cope.
in_locale() {
  printf '#!/bin/sh\nexec env %s %q\n' "$(printf '%q ' "$@")" "$program" >"$dir/in-locale"
  chmod +x "$dir/in-locale"
  program=$dir/in-locale
}

# device NAME: makes the device zero or null in the case's folder, never using the machine's own, as a guard that breaks may
# write over what a link leads to; where no device can be made, a named pipe stands in. Sets kind to the test of what it is,
# -c or -p.
device() {
  kind=-c
  if ((EUID != 0)) || ! mknod "$dir/$1" c 1 "$([[ $1 == zero ]] && echo 5 || echo 3)" 2>/dev/null; then
    mkfifo "$dir/$1"
    kind=-p
  fi
}

# Things in the place of files: each check waits for the end of the run.
told_of() { after+=("logged_line $1"); }
kept_as() { after+=("is_kept $1 $2"); }

# Triggers that abort every write, while the folder takes new files: the run's play time must reach a fresh store all the same.
refusing_store() {
  local change
  for change in INSERT UPDATE DELETE; do
    sqlite3 settings.db "CREATE TRIGGER refuse_$change BEFORE $change ON settings BEGIN SELECT RAISE(ABORT, 'no'); END"
  done
  local played
  played=$(stored settings.db vexoPlayTime)
  after+=(kept_refusing "played_on ${played:-0}")
}

# The store that may be read but not replaced: no copy nor draft while the game tries it, and, once mended while it runs, the
# session on disk. The flags are lifted at the end whatever happens.
immutable() {
  local file
  for file in "$@"; do
    chattr +i "$data/$file" 2>/dev/null || skip "the file system refuses chattr +i"
    flagged+=("$data/$file")
  done
}

lift() { chattr -i "$data/$1"; }
own_store() { chown "$player:" "$data/settings.db"; }

mended() {
  during+=("no_copies_for 5" "$1" settles)
  progress_kept settings.db
  after+=(no_copies)
}

no_copies() {
  local made
  made=$(cd "$data" && ls -d settings*.damaged-* settings*.changed-* settings*.new* 2>/dev/null || true)
  [[ -z $made ]] || fail "it made $(wc -l <<<"$made") copies and drafts, such as $(head -3 <<<"$made" | tr '\n' ' ')"
}

no_copies_for() {
  local until=$((SECONDS + $1))
  while ((SECONDS < until)); do
    check_on_game
    no_copies
    sleep 0.2
  done
}

settles() {
  local until=$((SECONDS + 3))
  while ((SECONDS < until)); do check_on_game && sleep 0.2; done
}

# An older save, at area 2 with other money, that a restored backup or a sync tool puts in the store's place.
older_save() {
  mkdir -p "$dir/older" && cp settings.db settings.good.db "$dir/older"
  "$playtest" record --data "$dir/older" --key AnalyticUserId1 --set levelId=2 >/dev/null &&
    "$playtest" record --data "$dir/older" --key AnalyticUserId3 --set 'money="7"' >/dev/null || fail "the older save could not be made"
  money=$(money_in "$data/settings.db")
}

money_in() {
  mkdir -p "$dir/money" && cp "$1" "$dir/money/settings.db"
  "$playtest" record --data "$dir/money" --key AnalyticUserId3 2>/dev/null | grep -oP '"money":"\K\d+' || true
}

put_older() {
  if [[ $1 == cp ]]; then
    cp "$dir/older/settings.db" "$data/settings.db"
  else
    cp "$dir/older/settings.db" "$data/.settings.db.sync" && mv "$data/.settings.db.sync" "$data/settings.db"
  fi
}

kept_older() { [[ -f $data/settings.db.changed-1 && $(player_area "$data/settings.db.changed-1" changed) == 2 ]] || fail "the older save was not kept aside"; }
same_money() { [[ $(money_in "$data/settings.db") == "$money" ]] || fail "the store holds money of $(money_in "$data/settings.db"), not the game's $money"; }

# The checks after the end.
not_logged() { ! logged "$*" || fail "it logged \"$*\""; }
logged_line() { grep -qF -- "$*" "$data/moltra.log" || fail "it did not log \"$*\""; }
logged_once() { (($(grep -cF -- "$*" "$data/moltra.log") == 1)) || fail "it did not log \"$*\" once, but $(grep -cF -- "$*" "$data/moltra.log") times"; }
is_kept() { test "$2" "$data/$1" || fail "$1 is not what stood in the way"; }
kept_refusing() {
  [[ $(sqlite3 -readonly "$data/settings.db.damaged-1" "SELECT count(*) FROM sqlite_master WHERE type = 'trigger'" 2>/dev/null) == 3 ]] ||
    fail "the refusing store was not kept aside"
  [[ $(sqlite3 -readonly "$data/settings.db" "SELECT count(*) FROM sqlite_master WHERE type = 'trigger'") == 0 ]] ||
    fail "the store still refuses"
}
played_on() { (($(stored "${2:-$data/settings.db}" vexoPlayTime) > $1)) || fail "${2:-the store} did not gain the run's play time"; }
never_made() { [[ ! -e $1 ]] || fail "it made $1"; }
holds() {
  local file=$1
  shift
  grep -qF -- "$*" "$file" 2>/dev/null || fail "$file does not hold \"$*\""
}
still_links() { [[ $(readlink "$1") == "$2" ]] || fail "$1 is no longer the link to $2 that it was"; }
never_says() { ! grep -qi -- "$*" "$data/moltra.log" "$dir/output" 2>/dev/null || fail "it said \"$*\""; }
unmount() { umount "$data" && mounted=; }
told() { grep -q -- "$*" "$dir/output" || fail "it did not say \"$*\""; }
kept_aside() { [[ -n $(stored "$data/settings.db" "$1.unreadable") ]] || fail "$1 was not kept aside"; }

no_forged_lines() {
  grep -q forged "$data/moltra.log" || fail "the answer never reached the log, so the case proves nothing"
  ! grep forged "$data/moltra.log" | grep -qvE "$timestamp\[Info\] " || fail "the answer began a line of its own in the log"
  ! grep -q $'\r' "$data/moltra.log" || fail "the answer brought a carriage return into the log"
}

stored() { sqlite3 -readonly "$1" "SELECT value FROM settings WHERE key = '$2'" 2>/dev/null || true; }

# The player's area in a store, read with the shipped cipher from a copy: the tool renews the good copy of what it opens.
player_area() {
  mkdir -p "$dir/$2" && cp "$1" "$dir/$2/settings.db"
  "$playtest" record --data "$dir/$2" --key AnalyticUserId1 2>/dev/null | grep -oP '"levelId":\K\d+' || true
}

holds_the_save() {
  [[ $(sqlite3 -readonly "$data/settings.db" 'PRAGMA integrity_check' 2>&1) == ok ]] || fail "the store is damaged"
  local area
  for area in 1 2 3; do
    [[ $(stored "$data/settings.db" "AreaDataSaveKey$area") == *"\"areaLevelId\":$area,"* ]] || fail "the record of area $area is gone"
  done
  area=$(player_area "$data/settings.db" store)
  [[ $area == $player_areas ]] || fail "the store holds the player in area \"$area\""
  area=$(player_area "$data/settings.good.db" good)
  [[ $area == $player_areas ]] || fail "the good copy holds the player in area \"$area\""
}

# The steps of a case.
skip() {
  echo "skipped: $name, as $*" >"$dir/result"
  exit 0
}

fail() {
  echo "FAILED: $name ($*$( ((most == 0)) || echo ", $((most / 1024)) MB at most"))" >"$dir/result"
  grep -hE -m 1 -A 4 "$timestamp\[Exception\]" "$data/moltra.log" "$dir/output" 2>/dev/null | sed 's/^/    /' >>"$dir/result" || true
  exit 1
}

logged() { grep -q -- "$1" "$data/moltra.log" 2>/dev/null; }

caption() {
  local width height
  read -r width height < <(identify -format '%w %h\n' "$1")
  convert "$1" -crop "$((width * 145 / 1000))x$((height * 24 / 1000))+$((width * 170 / 1000))+$((height * 32 / 1000))" +repage "$2"
}

# The HUD's area caption: dark letters on a light label, which neither the loading screen nor a black window has.
shows_a_caption() {
  local light dark
  capture shown && caption "$scratch/shown.png" "$scratch/caption.png" &&
    read -r light dark < <(convert "$scratch/caption.png" -colorspace Gray \( +clone -threshold 40% -negate \) -format '%[fx:mean] ' info:; echo) &&
    awk -v light="$light" -v dark="$dark" 'BEGIN { exit !(light > 0.6 && dark > 0.05 && dark < 0.4) }'
}

# Two captions say the same when few of their pixels differ plainly.
same_caption() {
  (($(compare -metric AE -fuzz 15% "$1" "$2" null: 2>&1 || true) < $(identify -format '%[fx:int(w*h/100)]' "$2")))
}

# Fails once the game has ended, or holds too much memory.
check_on_game() {
  local kilobytes
  kilobytes=$(awk '/^VmRSS/ { print $2 }' "/proc/$game/status" 2>/dev/null) || kilobytes=
  if [[ -z $kilobytes ]]; then
    wait "$game" && code=0 || code=$?
    game=
    fail "it ended with code $code after $((SECONDS - began)) s"
  fi
  ((kilobytes <= most)) || most=$kilobytes
  ((kilobytes <= most_kilobytes)) || fail "it held more than $((most_kilobytes / 1024)) MB"
}

# until_within WHAT SECONDS COMMAND...: watches the game until the command succeeds, and fails with WHAT once the time is up.
until_within() {
  local what=$1 deadline=$((SECONDS + $2))
  shift 2
  until "$@"; do
    check_on_game
    ((SECONDS < deadline)) || fail "$what"
    sleep 0.2
  done
}

# ends_on_sigterm [CODE [WHAT]]: the game ends soon after SIGTERM, with code 0 or the one given.
ends_on_sigterm() {
  kill -TERM "$game"
  local deadline=$((SECONDS + quit_seconds))
  while kill -0 "$game" 2>/dev/null && ((SECONDS < deadline)); do sleep 0.1; done
  kill -0 "$game" 2>/dev/null && fail "it was still running $quit_seconds s after SIGTERM"
  wait "$game" && code=0 || code=$?
  game=
  ((code == ${1:-0})) || fail "it ended with code $code on SIGTERM${2:+, not with the code of $2}"
}

# Everything of the case but the harness's own files: kind, mode, owner, size, last change and name, and where each link leads.
tree_of() {
  find "$dir" -mindepth 1 \( -name output -o -name display -o -name before -o -name result -o -name '*.png' \) -prune -o \
    -printf '%y %m %u %s %T@ %P -> %l\n' | sort
}

# A refused start: the card within the time of a game scene, its reason on standard error, the end on SIGTERM and nothing touched.
shows_the_card() {
  until_within "no card within $scene_seconds s" "$scene_seconds" find_window
  [[ -n ${unheard:-} ]] || until_within "no reason on standard error" 5 grep -qF -- "$refusal" "$dir/output"
  sleep 1
  capture card
  ends_on_sigterm 1 "a refused start"
  [[ $(tree_of) == "$(<"$dir/before")" ]] || fail "it touched the save: $(diff <(tree_of) "$dir/before" | head -3 | tr '\n' ' ')"
}

finish() {
  set +e
  [[ -z $game ]] || { kill -9 "$game" && wait "$game"; } 2>/dev/null
  [[ -z $display ]] || kill "$display"
  [[ -z $server ]] || kill "$server"
  [[ -z $mounted ]] || umount "$data"
  ((${#flagged[@]} == 0)) || chattr -i "${flagged[@]}" 2>/dev/null
}

# play_case NAME DAMAGE FOLDER: leaves a line in FOLDER/result, and the HUD's caption in FOLDER/caption.png.
play_case() {
  name=$1 damage=$2 dir=$3
  scratch=$dir home=$dir/home data=$dir/home/Moltra
  logs=yes mounted= game= display= server= most=0 scene= hud= player_areas=3 after=() refusal= runner=()
  during=() flagged=() money=
  trap finish EXIT
  mkdir -p "$data"
  cp "$save"/settings.db "$save"/settings.good.db "$save"/moltra.lock "$data"
  touch "$dir/shows-area"
  cd "$data"
  eval "$damage"

  Xvfb -displayfd 3 -screen 0 1280x1024x24 3>"$dir/display" 2>/dev/null &
  display=$!
  for _ in {1..100}; do [[ -s $dir/display ]] && break || sleep 0.1; done
  export DISPLAY=":$(<"$dir/display")" XDG_DATA_HOME=$home
  tree_of >"$dir/before"

  began=$SECONDS
  "${runner[@]}" "$program" >"$dir/output" 2>&1 &
  game=$!
  if [[ -n $refusal ]]; then
    shows_the_card
    for check in "${after[@]}"; do $check; done
    holds_the_save
    echo "ok: $name (the card at $((SECONDS - began)) s, saying why)" >"$dir/result"
    return
  fi
  if [[ -n $logs ]]; then
    until_within "no game scene within $scene_seconds s" "$scene_seconds" logged OnGameSceneStart
    scene=$((SECONDS - began))
    until_within "no window" "$picture_seconds" find_window
    until_within "no HUD on screen" $((began + scene + picture_seconds - SECONDS)) shows_a_caption
  else
    # Without a log the first sign of the game scene is its HUD, which gets as long as the others get for both.
    until_within "no window" "$scene_seconds" find_window
    until_within "no HUD on screen" $((began + scene_seconds + picture_seconds - SECONDS)) shows_a_caption
  fi
  hud=$((SECONDS - began))
  until_within "a picture without colour" "$picture_seconds" is_colourful
  for step in "${during[@]}"; do $step; done
  for _ in {1..10}; do check_on_game && sleep 0.2; done
  shows_a_caption || fail "the HUD went away"
  ends_on_sigterm

  for check in "${after[@]}"; do $check; done
  ! grep -qE "$timestamp\[Exception\]" "$data/moltra.log" "$dir/output" 2>/dev/null || fail "it logged an exception"
  holds_the_save
  echo "ok: $name (${scene:+the game scene at $scene s, }the HUD at $hud s, $((most / 1024)) MB at most)" >"$dir/result"
}

# Nowhere to write, too few files, a data folder that cannot be: failing to log never ends the game or a refused start, and the
# card names the cause and fits the screen. Standard error closed or on a full disk says nothing, so a refusal is not heard.
read -r -d '' more_cases <<'EOF' || true
standard error and the log on a full disk        | on_a_full_disk
standard error closed, the log on a drive not there | errors_closed; ln -s "$dir/drive/moltra.log" moltra.log; logs=; after+=("still_links $data/moltra.log $dir/drive/moltra.log" "never_made $dir/drive")
a second copy, standard error closed             | errors_closed; second_copy
a limit of 128 open files                        | open_files -n 128; refused "the system lets it hold only 128 files open at once, and it needs"; after+=(card_fits)
a soft limit of 128 open files                   | open_files -Sn 128
a data home of 3,900 bytes                       | long_home 3900; refused "bytes long, and the game can keep your progress only in a folder whose path is at most"; after+=(card_fits)
a data home that is a file                       | home_a_file; refused "$dir/home is a file, not a folder, so the data folder cannot be made in it"; after+=(card_fits)
EOF
cases+=$'\n'$more_cases

# The program as the case starts it: through a script that changes its standard error or its limits first.
started_by() {
  printf '#!/bin/sh\n%s\n' "$1" >"$dir/start"
  chmod +x "$dir/start"
  program=$dir/start
}

errors_closed() {
  started_by "exec $(printf %q "$program") 2>&-"
  unheard=yes
}

open_files() { started_by "ulimit $1 $2 && exec $(printf %q "$program")"; }

# The home's disk full, and standard error on it as display managers send it to ~/.xsession-errors: the game plays all the same.
on_a_full_disk() {
  ((EUID == 0)) || skip "only root can mount a full disk"
  mkdir "$dir/saved" && cp -a . "$dir/saved"
  mount -t tmpfs -o size=2m tmpfs "$data" && mounted=yes && cd "$data" && cp -a "$dir/saved/." .
  touch .xsession-errors && { dd if=/dev/zero of=filler bs=16k 2>/dev/null || true; }
  started_by "exec $(printf %q "$program") 2>>$(printf %q "$data/.xsession-errors")"
  logs= unheard=yes
  cd "$dir"
}

# Another copy holds the folder; the one that the case starts shows that it is already running. The holder ends with the case.
second_copy() {
  python3 -c 'import fcntl, time; claim = open("moltra.lock"); fcntl.flock(claim, fcntl.LOCK_EX); print("held", flush=True); time.sleep(600)' \
    >"$dir/held" &
  server=$!
  for _ in {1..100}; do [[ -s $dir/held ]] && break || sleep 0.1; done
  refused "is already running"
}

# The tools of the checks cannot open the store on such a path either, so they look at it once it is back in the home.
long_home() {
  home=$dir
  while ((${#home} < $1 - 250)); do home=$home/$(printf 'd%.0s' {1..240}); done
  mkdir -p "$home" && mv "$data" "$home/" && data=$home/Moltra && cd "$data"
  after+=(back_home)
}

back_home() {
  mv "$data" "$dir/home/" && data=$dir/home/Moltra
}

home_a_file() {
  mv "$dir/home" "$dir/home.real" && data=$dir/home.real/Moltra
  echo "a player's file" >"$dir/home"
}

card_fits() {
  local height
  height=$(identify -format %h "$dir/card.png") || fail "there is no picture of the card"
  ((height < 1024)) || fail "the card is $height pixels high on a screen of 1024"
}

# The save, at area 3 by play, with all that play leaves in it.
save=$scratch/save
"$playtest" play --seed 1 --until-area 3 --no-adverts --data "$save" >/dev/null

slots=$(($(nproc) / 2))
((slots > 0)) || slots=1
number=0
while IFS='|' read -r name damage; do
  name=$(sed 's/ *$//' <<<"$name")
  ((number == 0)) || [[ -z ${3:-} || $name =~ $3 ]] || continue
  mkdir "$scratch/$number"
  echo "$name" >"$scratch/$number/name"
  (play_case "$name" "$damage" "$scratch/$number") &
  while (($(jobs -rp | wc -l) >= slots)); do wait -n || true; done
  number=$((number + 1))
done <<<"$cases"
wait

# Each start must show the area that the sound save, the first case, shows.
failed=0
for ((case = 0; case < number; case++)); do
  dir=$scratch/$case
  result=$(cat "$dir/result" 2>/dev/null) || result="FAILED: $(<"$dir/name") (it gave no result)"
  if [[ $result == ok:* && -e $dir/shows-area && $case != 0 ]]; then
    if [[ $(<"$scratch/0/result") != ok:* ]]; then
      result="FAILED: $(<"$dir/name") (no sound save to compare its HUD with)"
    elif ! same_caption "$dir/caption.png" "$scratch/0/caption.png"; then
      result="FAILED: $(<"$dir/name") (the HUD does not show the area that the sound save shows)"
    fi
  fi
  echo "$result"
  [[ $result != FAILED* ]] || failed=$((failed + 1))
done
((failed == 0)) || { echo "$failed of $number cases failed"; exit 1; }
