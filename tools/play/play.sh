#!/usr/bin/env bash
# play.sh OUTDIR STEP... : plays the game in a real window under Xvfb as a person would,
# and saves a screenshot after each step. Run from the project checkout.
# A step is one of:  wait:SECONDS   click:X,Y (design coords from the top left, 1080x1920)
#                    drag:X1,Y1,X2,Y2   key:NAME (xdotool key name)   shot:NAME
#                    down:X,Y   move:X,Y (in small relative steps, the button held: SDL drops
#                    warped motion while a button is down)   up
# SAVE=FILE starts from a copy of that PlayerData.json instead of a new player.
set -u
out=$1; shift
mkdir -p "$out"
for p in xvfb xauth imagemagick xdotool; do dpkg -s "$p" >/dev/null 2>&1 || need=1; done
[ -n "${need:-}" ] && { apt-get update -qq >/dev/null 2>&1; DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth imagemagick xdotool >/dev/null 2>&1; }
disp=:$((90 + RANDOM % 9))
Xvfb "$disp" -screen 0 1280x1024x24 >/dev/null 2>&1 & xpid=$!
sleep 1
data=$(mktemp -d)
[ -n "${SAVE:-}" ] && { mkdir -p "$data/Data"; cp "$SAVE" "$data/Data/PlayerData.json"; }
DISPLAY=$disp ALSOFT_DRIVERS=null setsid dotnet run --project src/WarWagon.Desktop -- --data-dir "$data" ${PLAY_ARGS:-} >"$out/game.log" 2>&1 & gpid=$!
for i in $(seq 1 60); do
  wid=$(DISPLAY=$disp xdotool search --onlyvisible --pid "$gpid" 2>/dev/null | head -1)
  [ -z "$wid" ] && wid=$(DISPLAY=$disp xdotool search --onlyvisible --name . 2>/dev/null | head -1)
  [ -n "$wid" ] && break; sleep 1
done
[ -z "${wid:-}" ] && { echo "no window"; kill -- -$gpid; kill $xpid 2>/dev/null; exit 1; }
# No window manager runs here: give the window the input focus, as a click on a desktop would.
DISPLAY=$disp xdotool windowfocus --sync "$wid" 2>/dev/null; sleep 0.5
geom=$(DISPLAY=$disp xdotool getwindowgeometry "$wid" | awk '/Geometry/{print $2}')
w=${geom%x*}; h=${geom#*x}
# design (1080x1920) -> window coordinates with letterboxing
scale=$(python3 -c "print(min($w/1080,$h/1920))")
ox=$(python3 -c "print(($w-1080*$scale)/2)"); oy=$(python3 -c "print(($h-1920*$scale)/2)")
tw() { python3 -c "print(int($ox+$1*$scale), int($oy+$2*$scale))"; }
n=0
for step in "$@"; do
  kind=${step%%:*}; arg=${step#*:}
  case $kind in
    wait) sleep "$arg" ;;
    click) read -r x y <<<"$(tw ${arg%,*} ${arg#*,})"; DISPLAY=$disp xdotool mousemove --window "$wid" $x $y; sleep 0.05
           DISPLAY=$disp xdotool mousedown 1; sleep 0.1; DISPLAY=$disp xdotool mouseup 1 ;;
    drag) IFS=, read -r a b c d <<<"$arg"; read -r x1 y1 <<<"$(tw $a $b)"; read -r x2 y2 <<<"$(tw $c $d)"
          DISPLAY=$disp xdotool mousemove --window "$wid" $x1 $y1 mousedown 1; sleep 0.3
          for k in 1 2 3 4 5 6 7 8; do DISPLAY=$disp xdotool mousemove --window "$wid" $((x1+(x2-x1)*k/8)) $((y1+(y2-y1)*k/8)); sleep 0.05; done
          DISPLAY=$disp xdotool mouseup 1 ;;
    down) read -r x y <<<"$(tw ${arg%,*} ${arg#*,})"; DISPLAY=$disp xdotool mousemove --window "$wid" $x $y; sleep 0.05
          DISPLAY=$disp xdotool mousedown 1; cx=$x; cy=$y; px=$x; py=$y; sleep 0.2 ;;
    move) read -r x y <<<"$(tw ${arg%,*} ${arg#*,})"
          for k in 1 2 3 4 5 6 7 8 9 10; do
            nx=$((cx+(x-cx)*k/10)); ny=$((cy+(y-cy)*k/10))
            DISPLAY=$disp xdotool mousemove_relative -- $((nx-px)) $((ny-py)); px=$nx; py=$ny; sleep 0.05
          done; cx=$x; cy=$y ;;
    up) DISPLAY=$disp xdotool mouseup 1 ;;
    # Held for a moment: the game reads the keyboard once a frame, and a tap shorter than a frame is lost.
    key) DISPLAY=$disp xdotool keydown "$arg"; sleep 0.15; DISPLAY=$disp xdotool keyup "$arg" ;;
    shot) n=$((n+1)); DISPLAY=$disp import -window "$wid" "$out/$(printf %02d $n)-$arg.png" ;;
  esac
done
kill -- -$gpid 2>/dev/null; sleep 1; kill $xpid 2>/dev/null
cp "$data/Data/PlayerData.json" "$out/PlayerData.json" 2>/dev/null
rm -rf "$data"
ls "$out"
