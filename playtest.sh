#!/usr/bin/env bash
# Plays the game as a player does, or saves the gallery. See the README for the options.
set -euo pipefail
root=$(dirname "$0")
source "$root/tools/needs.sh"

publish "$root/tools/playtest" "$root/artifacts/publish/Mavrelle.Playtest"
playtest=(dotnet "$root/artifacts/publish/Mavrelle.Playtest/Mavrelle.Playtest.dll" "$@")
if [[ " $* " =~ \ --(shots|gallery|references)\  ]]; then
  needs_window
  [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] || playtest=(on_virtual_screen "${playtest[@]}")
fi
"${playtest[@]}"
