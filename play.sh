#!/usr/bin/env bash
# Builds the game if it has changed, and starts it.
set -euo pipefail
root=$(dirname "$0")
source "$root/tools/needs.sh"

needs_window
build "$root/src/app"
exec dotnet "$root/artifacts/bin/Mavrelle/release/Mavrelle.dll"
