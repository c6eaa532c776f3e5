#!/bin/bash
# Installs the Debian packages of packages.txt, and those given, that are missing. On other systems it does nothing.
# A name is an extended regular expression, because some change from one release to the next.
set -euo pipefail
command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || exit 0

mapfile -t wanted <"$(dirname "$0")/packages.txt"
present=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n')
missing=()
for pattern in "${wanted[@]}" "$@"; do
  grep -qxE "installed $pattern" <<<"$present" || missing+=("$pattern")
done
((${#missing[@]})) || exit 0

echo "Installing missing system packages: ${missing[*]}"
as_root=(env DEBIAN_FRONTEND=noninteractive)
((EUID == 0)) || as_root=(sudo "${as_root[@]}")

# One unreachable source fails the update, though the others may have all that is needed.
"${as_root[@]}" apt-get update -qq >/dev/null || true
names=()
for pattern in "${missing[@]}"; do
  name=$(apt-cache search --names-only "^$pattern\$" | cut -d ' ' -f 1 | grep -xE "$pattern" | sort -V | tail -n 1) || true
  names+=("${name:-$pattern}")
done
if ! "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${names[@]}" >/dev/null; then
  echo "They could not be installed; trying without. As root, run: apt-get install ${names[*]}" >&2
fi
