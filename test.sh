#!/usr/bin/env bash
set -euo pipefail
cd "$(dirname "$0")"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet test -c Release
./playtest.sh
./playtest.sh --mischief 300

source tools/needs.sh
needs_window
needs xdotool
on_virtual_screen tools/window-check.sh
