#!/usr/bin/env bash
# Draws the demo scene's sprites (flat cartoon style: dark outlines, light top highlights) with
# ImageMagick and synthesises its two short sounds, then writes them, with the sprites' pivot
# files, to src/WarWagon.Game/Resources/Demo/.
# Rerun after a change: bash tools/demo-art/make-demo-art.sh   (needs imagemagick and python3)
set -euo pipefail

out="$(cd "$(dirname "$0")/../.." && pwd)/src/WarWagon.Game/Resources/Demo"
mkdir -p "$out"
ink='#3a2615'   # the outline colour of every piece

# Writes a PNG without time stamps, so reruns give identical files.
save() { convert "$@" -strip -define png:exclude-chunks=date,time "$out/$name.png"; }
# Pivot (normalised from the bottom-left) for sprites that do not turn about their centre.
pivot() { printf '{ "pivot": [%s, %s] }\n' "$2" "$3" > "$out/$1.png.meta.json"; }

name=sky
save -size 16x512 gradient:'#3f9be8'-'#d6f0ff'

name=sun
save -size 240x240 radial-gradient:'rgba(255,244,170,0.9)'-'rgba(255,244,170,0)' \
  -fill '#ffe36b' -stroke '#f2b01e' -strokewidth 6 -draw 'circle 120,120 120,62' \
  -fill 'rgba(255,255,255,0.55)' -stroke none -draw 'ellipse 104,100 22,14 0,360'

name=cloud
blobs='circle 84,92 84,42 circle 156,70 156,8 circle 226,94 226,48 roundrectangle 40,90 270,136 24,24'
save -size 310x150 xc:none -fill '#a9cbe8' -stroke '#a9cbe8' -strokewidth 10 -draw "$blobs" \
  -fill white -stroke none -draw "$blobs" \
  -fill '#e4f1fb' -draw 'roundrectangle 48,112 262,132 14,14'

# Hills tile sideways: every hill that crosses an edge is drawn again one width over.
name=hills
save -size 1080x420 xc:none \
  -fill '#9fd7a4' -stroke '#6fae7a' -strokewidth 5 \
  -draw 'ellipse 120,300 260,190 0,360 ellipse 560,320 330,230 0,360 ellipse 980,300 280,200 0,360 ellipse 1200,300 260,190 0,360 ellipse -100,300 280,200 0,360' \
  -fill '#6cc163' -stroke '#3f8a3a' -strokewidth 6 \
  -draw 'ellipse 320,380 330,170 0,360 ellipse 840,390 360,180 0,360 ellipse -240,390 360,180 0,360 ellipse 1400,380 330,170 0,360'

name=grass
save -size 540x200 gradient:'#67c04a'-'#3f8f2f' \
  -fill '#86d65f' -draw 'rectangle 0,0 540,18' \
  -fill '#2f6f25' -draw 'polygon 40,200 52,150 64,200 polygon 150,200 158,160 170,200 polygon 300,200 312,140 324,200 polygon 430,200 440,158 452,200' \
  -fill '#f7f3d0' -draw 'circle 95,80 95,74 circle 250,120 250,114 circle 390,70 390,64 circle 500,130 500,124' \
  -fill '#ffd23f' -draw 'circle 95,80 95,78 circle 250,120 250,118 circle 390,70 390,68 circle 500,130 500,128'

name=road
dashes='rectangle 45,112 135,122 rectangle 225,112 315,122 rectangle 405,112 495,122 rectangle 45,208 135,218 rectangle 225,208 315,218 rectangle 405,208 495,218'
save -size 540x320 gradient:'#6b7080'-'#4f5360' \
  -fill '#e9e1cc' -draw 'rectangle 0,0 540,16' -fill '#bdb39a' -draw 'rectangle 0,16 540,22' \
  -fill '#bdb39a' -draw 'rectangle 0,298 540,304' -fill '#e9e1cc' -draw 'rectangle 0,304 540,320' \
  -fill 'rgba(255,255,255,0.85)' -draw "$dashes" \
  -fill 'rgba(0,0,0,0.12)' -draw 'ellipse 80,70 30,6 0,360 ellipse 330,260 44,7 0,360 ellipse 470,160 24,5 0,360'

name=crate
save -size 140x140 xc:none \
  -fill '#f0d2a0' -stroke "$ink" -strokewidth 6 -draw 'roundrectangle 5,5 135,135 14,14' \
  -fill none -stroke '#b98a4f' -strokewidth 5 -draw 'line 22,48 118,48 line 22,92 118,92 line 26,118 114,22' \
  -stroke "$ink" -strokewidth 4 -fill '#9aa3b2' \
  -draw 'circle 22,22 22,14 circle 118,22 118,14 circle 22,118 22,110 circle 118,118 118,110' \
  -stroke none -fill 'rgba(255,255,255,0.35)' -draw 'roundrectangle 14,12 126,24 6,6'

name=chassis
save -size 380x70 xc:none \
  -fill '#8a5a33' -stroke "$ink" -strokewidth 6 -draw 'roundrectangle 5,8 375,62 12,12' \
  -fill '#c9ced8' -stroke "$ink" -strokewidth 3 -draw 'circle 30,35 30,28 circle 130,35 130,28 circle 250,35 250,28 circle 350,35 350,28' \
  -stroke none -fill 'rgba(255,255,255,0.25)' -draw 'roundrectangle 16,14 364,22 4,4'

name=wheel
save -size 100x100 xc:none \
  -fill '#2f3038' -stroke '#17171c' -strokewidth 5 -draw 'circle 50,50 50,4' \
  -fill '#c8ced9' -stroke '#17171c' -strokewidth 4 -draw 'circle 50,50 50,20' \
  -stroke '#5b606d' -strokewidth 6 -draw 'line 50,22 50,78 line 26,36 74,64 line 26,64 74,36' \
  -fill '#5b606d' -stroke '#17171c' -strokewidth 3 -draw 'circle 50,50 50,40' \
  -fill '#f2c14e' -stroke none -draw 'circle 50,10 50,6'

name=flag
save -size 130x170 xc:none \
  -fill '#6b4a2b' -stroke "$ink" -strokewidth 4 -draw 'roundrectangle 6,4 18,168 5,5' \
  -fill '#e8473c' -stroke "$ink" -strokewidth 5 -draw 'polygon 18,12 124,12 104,44 124,76 18,76' \
  -fill '#ffd23f' -stroke "$ink" -strokewidth 3 -draw 'polygon 56,24 62,38 77,38 65,47 70,62 56,53 42,62 47,47 35,38 50,38' \
  -fill '#ffd23f' -stroke "$ink" -strokewidth 3 -draw 'circle 12,6 12,0'
pivot flag 0.09 0

name=gunner
save -size 130x150 xc:none \
  -fill '#3d7be0' -stroke "$ink" -strokewidth 6 -draw 'roundrectangle 26,74 104,146 26,26' \
  -fill '#59606e' -stroke "$ink" -strokewidth 5 -draw 'roundrectangle 74,86 128,104 6,6' \
  -fill '#ffd9b0' -stroke "$ink" -strokewidth 6 -draw 'circle 65,54 65,14' \
  -fill '#8c97a8' -stroke "$ink" -strokewidth 6 -draw 'path "M 22,50 A 43,43 0 0 1 108,50 L 108,58 L 22,58 Z"' \
  -fill '#e8473c' -stroke "$ink" -strokewidth 3 -draw 'roundrectangle 58,4 72,18 4,4' \
  -fill "$ink" -stroke none -draw 'circle 52,72 52,66 circle 78,72 78,66' \
  -fill '#ff9f9f' -draw 'ellipse 42,84 7,4 0,360 ellipse 88,84 7,4 0,360'
pivot gunner 0.5 0.02

for kind in green:'#86d95f':'#3b7d26' purple:'#b58cf0':'#53308f'; do
  IFS=: read -r tint body edge <<< "$kind"
  name="slime_$tint"
  save -size 130x120 xc:none \
    -fill "$body" -stroke "$edge" -strokewidth 7 -draw 'path "M 8,112 C 4,40 40,6 65,6 C 90,6 126,40 122,112 Z"' \
    -fill 'rgba(255,255,255,0.45)' -stroke none -draw 'ellipse 44,34 14,9 -30,330' \
    -fill white -stroke "$edge" -strokewidth 4 -draw 'circle 46,62 46,46 circle 84,62 84,46' \
    -fill '#1d1d24' -stroke none -draw 'circle 50,65 50,57 circle 80,65 80,57' \
    -stroke "$edge" -strokewidth 6 -draw 'line 30,40 56,48 line 100,40 74,48' \
    -fill "$edge" -stroke none -draw 'roundrectangle 52,88 78,96 4,4'
  pivot "$name" 0.5 0.03
done

name=tower
save -size 230x430 xc:none \
  -fill '#a39a91' -stroke "$ink" -strokewidth 7 -draw 'polygon 30,424 44,110 186,110 200,424' \
  -fill '#a39a91' -stroke "$ink" -strokewidth 7 \
  -draw 'polygon 22,118 22,60 52,60 52,84 80,84 80,60 112,60 112,84 142,84 142,60 174,60 174,84 208,84 208,60 208,118' \
  -stroke '#7b7169' -strokewidth 4 -draw 'line 44,180 186,180 line 40,250 190,250 line 36,320 194,320 line 115,110 115,180 line 80,180 80,250 line 150,180 150,250 line 115,250 115,320 line 70,320 70,424 line 160,320 160,424' \
  -fill '#3a2a22' -stroke "$ink" -strokewidth 6 -draw 'path "M 88,424 L 88,372 A 27,27 0 0 1 142,372 L 142,424 Z"' \
  -fill '#2b2f3a' -stroke "$ink" -strokewidth 5 -draw 'roundrectangle 100,140 130,170 8,8' \
  -fill '#7c3fbf' -stroke "$ink" -strokewidth 5 -draw 'polygon 115,6 115,58 119,58 119,6' \
  -fill '#7c3fbf' -stroke "$ink" -strokewidth 4 -draw 'polygon 119,8 168,20 119,34'
pivot tower 0.5 0.01

name=button
save -size 660x180 xc:none \
  -fill '#c2570b' -stroke "$ink" -strokewidth 7 -draw 'roundrectangle 8,22 652,172 60,60' \
  -fill '#ff9f1c' -stroke "$ink" -strokewidth 7 -draw 'roundrectangle 8,8 652,152 60,60' \
  -fill 'rgba(255,255,255,0.35)' -stroke none -draw 'roundrectangle 44,20 616,50 16,16'

name=banner
save -size 960x260 xc:none \
  -fill 'rgba(24,34,60,0.62)' -stroke 'rgba(255,255,255,0.8)' -strokewidth 6 -draw 'roundrectangle 6,6 954,254 48,48'

name=shadow
save -size 160x44 radial-gradient:'rgba(0,0,0,0.35)'-'rgba(0,0,0,0)'

name=ring
save -size 120x120 xc:none -fill 'rgba(255,255,255,0.25)' -stroke 'rgba(255,255,255,0.95)' -strokewidth 8 -draw 'circle 60,60 60,8'

# Sounds: 16-bit mono WAV at 22050 Hz; a falling blip for a popping slime, a short tick for a tap.
python3 - "$out" <<'PY'
import math, struct, sys, wave
def write(name, seconds, pitch):
    rate = 22050
    frames = bytearray()
    phase = 0.0
    for i in range(int(rate * seconds)):
        t = i / rate
        phase += 2 * math.pi * pitch(t) / rate
        envelope = min(1.0, t / 0.004) * math.exp(-t * 9 / seconds)
        frames += struct.pack('<h', int(0.6 * 32767 * envelope * math.sin(phase)))
    with wave.open(f"{sys.argv[1]}/{name}.wav", 'wb') as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(rate)
        w.writeframes(bytes(frames))
write('pop', 0.18, lambda t: 900 - 2600 * t)
write('click', 0.05, lambda t: 1800)
PY

echo "Demo art written to $out"
