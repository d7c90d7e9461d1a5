#!/usr/bin/env bash
# Plays the built game a little with a real mouse and a real keyboard: through the privacy gate, the title and the
# first week card into the first level; there it works each control of the README and sees the outcome on the screen,
# then pauses and goes home. Run it on a virtual screen.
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

# F11 puts the window over the whole screen. A virtual screen has no window manager to size it, or to say that it is
# full screen, so it is seen only to move to the corner, and the second F11 that gives back the window goes unseen.
at_corner() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  [[ "$X $Y" == "0 0" ]]
}
press F11
eventually "the full screen with F11" at_corner

# picture NAME: the window as it is now, in the check's own folder.
picture() { import -window "$window" "$folder/$1.png"; }

# knob_at X Y: whether the middle of the stick's knob, which is cream and opaque, lies over that point of the canvas.
# Elsewhere, the stick darkens what it covers, so nothing behind it is the same cream.
knob_at() {
  local WINDOW X Y WIDTH HEIGHT SCREEN box
  eval "$(xdotool getwindowgeometry --shell "$window")"
  box="$((20 * WIDTH / 1280))x$((20 * HEIGHT / 720))+$((($1 - 10) * WIDTH / 1280))+$((($2 - 10) * HEIGHT / 720))"
  picture now
  convert "$folder/now.png" -crop "$box" +repage -fuzz 2% -fill white -opaque '#FAEBDA' -fill black +opaque white \
    -format '%[fx:mean > 0.9]' info: | grep -qx 1
}

# The stick's middle is 124 from the canvas's left and 596 from its top. A key pushes the knob 50 its way.
at_rest() { knob_at 124 596; }

# pushes KEY X Y: holding the key puts the knob at that point.
pushes() {
  xdotool windowfocus "$window" keydown "$1"
  sleep 0.4
  local pushed=0
  knob_at "$2" "$3" || pushed=1
  keep "4-$1"
  xdotool windowfocus "$window" keyup "$1"
  ((pushed == 0)) || { echo "Window check: $1 does not push the stick its way." >&2; exit 1; }
  eventually "the knob's return after $1" at_rest
}

# The alarm has a while to wake her before the player has the stick. W A S D and the arrows walk its four ways.
eventually "the walk, with the stick," at_rest
for key in w s a d Up Down Left Right; do
  case $key in
    w | Up) pushes $key 124 546 ;;
    s | Down) pushes $key 124 646 ;;
    a | Left) pushes $key 74 596 ;;
    d | Right) pushes $key 174 596 ;;
  esac
done

# differs BEFORE AFTER: the share of the pictures' pixels that are far apart.
differs() {
  # compare fails for pictures that differ, which is what is measured.
  { compare -metric AE -fuzz 12% "$folder/$1.png" "$folder/$2.png" null: 2>&1 >/dev/null || true; } |
    awk '{ print $1 / (1280 * 720) }'
}
# moves WHAT ACTION: the action, which keeps a picture named after, moves the view far more than the level moves on its
# own in as long.
moves() {
  local still moved
  picture quiet && sleep 0.5 && picture before
  "$2"
  still=$(differs quiet before)
  moved=$(differs before after)
  awk -v moved="$moved" -v still="$still" 'BEGIN { exit !(moved > 0.1 && moved > 5 * still) }' || {
    echo "Window check: $1 does not move the view ($still of it changes on its own, $moved with it)." >&2
    exit 1
  }
}

# A drag over the room turns the view; Space lifts it in a jump.
drag() {
  local WINDOW X Y WIDTH HEIGHT SCREEN x
  eval "$(xdotool getwindowgeometry --shell "$window")"
  xdotool mousemove --window "$window" $((900 * WIDTH / 1280)) $((300 * HEIGHT / 720)) mousedown 1
  for x in 860 820 780 740 700 660 620 580; do
    xdotool mousemove --window "$window" $((x * WIDTH / 1280)) $((300 * HEIGHT / 720))
    sleep 0.05
  done
  xdotool mouseup 1
  sleep 0.5 && picture after
}
jump() {
  xdotool windowfocus "$window" keydown space
  sleep 0.3 && picture after
  xdotool windowfocus "$window" keyup space
}
moves "A drag" drag
moves "Space" jump
sleep 2
keep 5-level

# Esc pauses, and the pause brings an advert, which can be closed after 2 s. E presses its close button, the main
# button of what is on top, which leaves the pause menu, whose home button goes home.
press Escape
eventually "the pause, with its advert," started '"placement":"pause_btn"'
keep 6-advert
sleep 3
press e
go_home() { click 640 505 && sleep 0.5 && started GameDataV3_sim_home_id_0; }
eventually "the way home from the pause menu, once E has closed the advert," go_home
sleep 3
keep 7-home
stop
echo "Window check passed."
