#!/usr/bin/env bash
# Checks formatting, runs the tests, a short monkey and the tour. On Debian it first installs what the machine lacks.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
if command -v dpkg-query >/dev/null &&
   [ "$(dpkg-query --show --showformat='${db:Status-Status}\n' "${packages[@]}" 2>/dev/null | grep -cx installed)" -lt ${#packages[@]} ]; then
  as_root=$([ "$(id -u)" = 0 ] || echo sudo)
  $as_root apt-get update -qq
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}" >/dev/null
fi

on_screen() { xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"; }
playtest=tools/Quorvel.Playtest/bin/Debug/net10.0/Quorvel.Playtest.dll

dotnet format whitespace . --folder --verify-no-changes --exclude '**/obj/' '**/bin/'
dotnet build --verbosity quiet
on_screen dotnet test --no-build
dotnet $playtest monkey --seed 1 --minutes 5
on_screen dotnet $playtest tour --out out/tour
