#!/usr/bin/env bash
# Builds src/WarWagon.Game/Resources/Fonts/GameFont.ttf, its licence and README from
# Noto Sans CJK SC Bold (Debian package fonts-noto-cjk), subset to the characters the
# game uses. Rerun it when table or interface text gains new characters.
set -euo pipefail

here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
repo="$(cd "$here/../.." && pwd)"
out="$repo/src/WarWagon.Game/Resources/Fonts"

package=fonts-noto-cjk
source_file=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
face=NotoSansCJKsc-Bold
python=/usr/bin/python3   # Debian's python, which sees python3-fonttools

installed() { [ "$(dpkg-query -W -f='${Status}' "$1" 2>/dev/null)" = "install ok installed" ]; }

need=()
for p in python3 python3-fonttools "$package"; do installed "$p" || need+=("$p"); done
if [ ${#need[@]} -gt 0 ]; then
  echo "installing ${need[*]}"
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${need[@]}"
fi

PYTHONHASHSEED=0 "$python" "$here/make_font.py" \
  --source "$source_file" --face "$face" \
  --package "$package" --package-version "$(dpkg-query -W -f='${Version}' "$package")" \
  --copyright-file "/usr/share/doc/$package/copyright" \
  --repo "$repo" --out-dir "$out"
