#!/usr/bin/env bash
set -euo pipefail
cd "$(dirname "$0")"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
# A test that runs on for minutes is stuck in a loop: it is stopped, and named.
dotnet test -c Release --blame-hang-timeout 5m --blame-hang-dump-type none --results-directory artifacts/test-results
./playtest.sh
./playtest.sh --mischief 300

# In the real window: one short level in each place (the house, the town, the clinic, the womb, the party), whose
# pictures are kept in artifacts/window, and the menus and every control with a real mouse and keyboard.
source tools/needs.sh
needs_window
needs xdotool imagemagick
rm -rf artifacts/window
./playtest.sh --levels 30,10,19,7,39 --shots artifacts/window
# A few fixed scenes held to the pictures kept in tests/references; what differs is left in artifacts/references.
./playtest.sh --references check
publish src/app artifacts/publish/Mavrelle
on_virtual_screen tools/window-check.sh
