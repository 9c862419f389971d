#!/usr/bin/env bash
# Checks everything: formatting, the build, the tests, a short soak, and the real game in a real window.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual screen, software OpenGL, and the tools that click in a window, look at it and read its saved game.
install_what_is_missing() {
  local missing=() package as_root=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri imagemagick sqlite3; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

step() { printf '\n== %s\n' "$1"; }

step "Tools"
if command -v dpkg-query >/dev/null; then install_what_is_missing; fi

step "Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

step "Build"
dotnet build -c Release --disable-build-servers

step "Tests"
dotnet test -c Release --no-build

step "Every sound"
dotnet artifacts/bin/Kelvadi.Tools/release/Kelvadi.Tools.dll listen

step "A short soak"
dotnet artifacts/bin/Kelvadi.Tools/release/Kelvadi.Tools.dll soak --seed 1 --minutes 20

step "The game in a window"
xvfb-run -a -s '-screen 0 1280x720x24' tests/window/play.sh artifacts/bin/Kelvadi.Desktop/release/Kelvadi.Desktop.dll
