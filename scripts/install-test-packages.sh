#!/usr/bin/env bash
# On Debian, installs the virtual screen, input tools, fonts and FTP peer that the tests use.
set -euo pipefail
command -v apt-get >/dev/null || exit 0

missing=()
for package in xvfb xauth xdotool xclip x11-apps libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxss1 \
  libxfixes3 libfontconfig1 fonts-noto-cjk fonts-noto-core python3-pyftpdlib; do
  [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

as_root=()
[ "$(id -u)" = 0 ] || as_root=(sudo)
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
