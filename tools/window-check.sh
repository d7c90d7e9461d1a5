#!/usr/bin/env bash
# Plays the built game a little with a real mouse and a real keyboard: through the privacy gate, the title and the
# first week card into the first level, then pauses it and goes home. Run it on a virtual screen.
# With a folder as its argument, it keeps a picture of the window at each step there (with ImageMagick's import).
set -euo pipefail
root=$(dirname "$0")/..
pictures=${1:-}
folder=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill "$game"; wait; rm -rf "$folder"' EXIT

# within SECONDS COMMAND...: repeats the command until it succeeds, for that long at most.
within() {
  local deadline=$((SECONDS + $1))
  until "${@:2}"; do
    ((SECONDS < deadline)) || return 1
    sleep 0.3
  done
}

# eventually WHAT COMMAND...: repeats the command until it succeeds, or fails the check.
eventually() { within 60 "${@:2}" || { echo "Window check: $1 never happened." >&2; exit 1; }; }

find_window() { window=$(xdotool search --onlyvisible --name '^Mavrelle$'); }
holds() { grep -qs "$2" "$data/$1"; }
started() { holds analytics.jsonl "$1"; }

# click X Y: clicks a point of the 1280 x 720 canvas, scaled to the window as the game scales it.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $(($1 * WIDTH / 1280)) $(($2 * HEIGHT / 720)) click 1
}
press() { xdotool windowfocus "$window" key "$1"; }

# keep NAME: a picture of the window as it is now, if pictures are wanted.
keep() { [[ -z $pictures ]] || import -window "$window" "$pictures/$1.png"; }

start() {
  data=$folder/$1
  MAVRELLE_DATADIR=$data dotnet "$root/artifacts/publish/Mavrelle/Mavrelle.dll" &
  game=$!
  eventually "the window's opening" find_window
}

stop() {
  kill "$game"
  wait "$game" || true
  game=
  if [[ -s $data/errors.log ]]; then
    echo "Window check: the game wrote to errors.log:" >&2
    cat "$data/errors.log" >&2
    exit 1
  fi
}

[[ -z $pictures ]] || mkdir -p "$pictures"

# The gate takes a click on its button, or Enter, once the button shows. The wait lets the choice reach the disk, so
# that no second Enter goes on to the title.
click_accept() { click 1000 553; }
press_enter() { press Return; }
is_accepted_by() { "$1" && sleep 1.2 && holds preferences.json '"PolicyAgreed":1'; }
for action in click_accept press_enter; do
  start "$action"
  eventually "$action" is_accepted_by "$action"
  eventually "the start of the sample networks" started applovin_init_complete
  [[ $action == press_enter ]] || stop
done

# Then, in the same game, the title's play button and the first card, which is a button as a whole. The title
# comes once the splash has had its time and the menu has loaded, so the two clicks are tried until the level begins.
into_the_first_level() {
  keep 1-title && click 245 500 && sleep 1.5 && keep 2-weeks && click 198 356
  within 15 started GameDataV3_sim_start_id_0
}
eventually "the first level's start, through the title and the first card," into_the_first_level
sleep 3
keep 3-level

# Esc pauses, and the pause brings an advert, which can be closed after a while.
press Escape
eventually "the pause, with its advert," started '"placement":"pause_btn"'
keep 4-advert
close_advert_and_go_home() { click 1226 52 && sleep 0.5 && click 640 505 && sleep 0.5 && started GameDataV3_sim_home_id_0; }
eventually "the way home from the pause menu" close_advert_and_go_home
sleep 3
keep 5-home
stop
echo "Window check passed."
