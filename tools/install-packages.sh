#!/usr/bin/env bash
# Installs what the checks need to run the real window without a screen, and a bus daemon for the wake lock's tests.
# While another package job holds one of apt's locks, it waits for it up to LOCK_WAIT_SECONDS (300 by default).
set -euo pipefail

packages=(xvfb xauth xdotool x11-xserver-utils imagemagick sqlite3 python3 dbus-daemon acl e2fsprogs libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
patience=${LOCK_WAIT_SECONDS:-300}

if ! command -v dpkg-query >/dev/null; then
  echo "This is no Debian system. Make sure that it has the likes of: ${packages[*]}"
  exit 0
fi

missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
done
((${#missing[@]} > 0)) || exit 0

as_root=(env DEBIAN_FRONTEND=noninteractive)
((EUID == 0)) || as_root=(sudo "${as_root[@]}")
errors=$(mktemp)
trap 'rm -f "$errors"' EXIT
deadline=$((SECONDS + patience))
waiting=

# apt_get ARGUMENTS...: apt-get, tried again every two seconds while another package job holds a lock that it needs. Apt's own
# lock timeout covers only dpkg's lock, not the lists' lock of an update or the archives' lock of a download.
apt_get() {
  until "${as_root[@]}" apt-get "$@" 2>"$errors"; do
    local held
    held=$(grep -m 1 -o 'Could not get lock .*' "$errors") || { cat "$errors" >&2; return 1; }
    if ((SECONDS >= deadline)); then
      echo "Cannot install ${missing[*]}: another package job has kept apt locked for ${patience} s ($held)." >&2
      echo "Let it finish, or end it, and run this again." >&2
      return 1
    fi
    [[ -n $waiting ]] || echo "Waiting up to ${patience} s for another package job to finish: $held" >&2
    waiting=yes
    sleep 2
  done
  cat "$errors" >&2
}

echo "Installing ${missing[*]}"
apt_get update -qq
apt_get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
