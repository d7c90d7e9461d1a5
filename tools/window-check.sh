#!/usr/bin/env bash
# Passes the privacy gate of the built game with a real mouse and a real keyboard. Run it on a virtual screen.
set -euo pipefail
root=$(dirname "$0")/..
folder=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill "$game"; wait; rm -rf "$folder"' EXIT

# eventually WHAT COMMAND...: repeats the command until it succeeds.
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}"; do
    ((SECONDS < deadline)) || { echo "Window check: $1 never happened." >&2; exit 1; }
    sleep 0.3
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Mavrelle$'); }
holds() { grep -qs "$2" "$data/$1"; }
click_accept() { xdotool mousemove --window "$window" 1000 553 click 1; }
press_enter() { xdotool windowfocus "$window" key Return; }
is_accepted_by() { "$1" && holds preferences.json '"PolicyAgreed":1'; }

for action in click_accept press_enter; do
  data=$folder/$action
  MAVRELLE_DATADIR=$data dotnet "$root/artifacts/bin/Mavrelle/release/Mavrelle.dll" &
  game=$!
  eventually "the window's opening" find_window
  eventually "$action" is_accepted_by "$action"
  eventually "the start of the sample networks" holds analytics.jsonl applovin_init_complete
  kill "$game"
  wait "$game" || true
  game=
  if [[ -s $data/errors.log ]]; then cat "$data/errors.log" >&2; exit 1; fi
done
echo "Window check passed."
