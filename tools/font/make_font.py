"""Build the game's one font: a character subset of one face of a Debian CJK font.

Called by make-font.sh, which installs the packages and passes the paths. The output is
the same bytes for the same inputs: the source face, the fontTools version and the set of
characters (base set + table texts + C# texts).
"""

import argparse
import hashlib
import json
import os
import re
import sys

import fontTools
from fontTools import subset
from fontTools.pens.cu2quPen import Cu2QuPen
from fontTools.pens.ttGlyphPen import TTGlyphPen
from fontTools.ttLib import TTCollection, TTFont, newTable

# Game symbols and typography beyond Latin-1.
SYMBOLS = "×÷•…—–‘’“”%+−★☆✓←→↑↓▲▼·‰€™°±√∞♥♪"
# Full-width punctuation used in Chinese text (also covered by the ranges below).
CJK_PUNCT = "，。！？：；、“”‘’（）《》【】…—～·"


def base_characters():
    chars = set(range(0x20, 0x7F))          # ASCII printable
    chars |= set(range(0xA0, 0x100))        # Latin-1 letters and punctuation
    chars |= set(range(0x2010, 0x2028))     # dashes, quotes, bullets, ellipsis
    chars |= set(range(0x3000, 0x3020))     # CJK symbols and punctuation
    chars |= set(range(0xFF01, 0xFF5F))     # full-width forms
    chars |= set(range(0xFFE0, 0xFFE7))     # full-width currency and signs
    chars |= {ord(c) for c in SYMBOLS + CJK_PUNCT}
    # GB2312 rows 1-3 (general symbols, numbered forms such as ① Ⅱ, full-width ASCII)
    # and level 1 hanzi (rows 16-55): the 3,755 most common Chinese characters.
    for row in list(range(0xA1, 0xA4)) + list(range(0xB0, 0xD8)):
        for cell in range(0xA1, 0xFF):
            try:
                chars.add(ord(bytes([row, cell]).decode("gb2312")))
            except UnicodeDecodeError:
                pass                        # unassigned code points (end of row 55)
    return chars


def json_strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for key, item in value.items():
            yield key
            yield from json_strings(item)
    elif isinstance(value, list):
        for item in value:
            yield from json_strings(item)


def table_characters(config_dir):
    """Every character of every string of every JSON file under config_dir."""
    found = {}
    if not os.path.isdir(config_dir):
        return found
    for root, dirs, files in os.walk(config_dir):
        dirs.sort()
        for name in sorted(files):
            if not name.lower().endswith(".json"):
                continue
            path = os.path.join(root, name)
            with open(path, encoding="utf-8-sig") as f:
                text = f.read()
            try:
                strings = list(json_strings(json.loads(text)))
            except json.JSONDecodeError as e:
                print(f"warning: {path} is not valid JSON ({e}); taking all its characters",
                      file=sys.stderr)
                strings = [text]
            found[path] = {ord(c) for s in strings for c in s}
    return found


CS_ESCAPE = re.compile(r"\\u([0-9A-Fa-f]{4})|\\U([0-9A-Fa-f]{8})")


def code_characters(src_dir):
    """Non-ASCII characters of the C# sources (literals, and comments too: a superset)."""
    found = set()
    for root, dirs, files in os.walk(src_dir):
        dirs[:] = sorted(d for d in dirs if d not in ("bin", "obj"))
        for name in sorted(files):
            if name.endswith(".cs"):
                with open(os.path.join(root, name), encoding="utf-8-sig") as f:
                    text = f.read()
                found |= {ord(c) for c in text if ord(c) > 0x7E}
                for m in CS_ESCAPE.finditer(text):
                    found.add(int(m.group(1) or m.group(2), 16))
    return found


def open_face(path, ps_name):
    """One face of a font file; a .ttc collection is searched for the PostScript name."""
    if not path.lower().endswith((".ttc", ".otc")):
        return TTFont(path, recalcTimestamp=False)
    for i, face in enumerate(TTCollection(path, lazy=True).fonts):
        if face["name"].getDebugName(6) == ps_name:
            return TTFont(path, fontNumber=i, recalcTimestamp=False)
    sys.exit(f"error: no face named {ps_name} in {path}")


# CJK faces draw these quotes full-width, which gapes in English ("don’t", “Go”). Map them
# to the face's proportional forms (its 'pwid' substitutions), as Latin fonts draw them.
PROPORTIONAL = "‘’“”"


def use_proportional_quotes(font):
    gsub = font["GSUB"].table
    pwid = {}
    for record in gsub.FeatureList.FeatureRecord:
        if record.FeatureTag == "pwid":
            for index in record.Feature.LookupListIndex:
                for table in gsub.LookupList.Lookup[index].SubTable:
                    pwid.update(getattr(table, "mapping", {}))
    for table in font["cmap"].tables:
        if table.isUnicode():
            for ch in PROPORTIONAL:
                glyph = table.cmap.get(ord(ch))
                if glyph in pwid:
                    table.cmap[ord(ch)] = pwid[glyph]


def cff_to_glyf(font):
    """Replace cubic CFF outlines with quadratic TrueType ones (a real .ttf)."""
    glyph_order = font.getGlyphOrder()
    glyph_set = font.getGlyphSet()
    glyf = newTable("glyf")
    glyf.glyphOrder = glyph_order
    glyf.glyphs = {}
    for name in glyph_order:
        pen = TTGlyphPen(glyph_set)
        glyph_set[name].draw(Cu2QuPen(pen, max_err=1.0, reverse_direction=True))
        glyf.glyphs[name] = pen.glyph()
    font["loca"] = newTable("loca")
    font["glyf"] = glyf
    for tag in ("CFF ", "VORG"):
        if tag in font:
            del font[tag]
    glyf.compile(font)
    hmtx = font["hmtx"]
    for name, glyph in glyf.glyphs.items():
        advance = hmtx.metrics[name][0]
        hmtx.metrics[name] = (advance, getattr(glyph, "xMin", 0))
    maxp = newTable("maxp")
    maxp.tableVersion = 0x00010000
    maxp.maxZones = 1
    for field in ("maxTwilightPoints", "maxStorage", "maxFunctionDefs",
                  "maxInstructionDefs", "maxStackElements", "maxSizeOfInstructions"):
        setattr(maxp, field, 0)
    maxp.maxComponentElements = 0
    font["maxp"] = maxp
    maxp.compile(font)
    post = font["post"]
    post.formatType = 3.0                   # no glyph names: the renderer needs none
    font.sfntVersion = "\x00\x01\x00\x00"


def licence_text(copyright_file, font_notice, package, version):
    with open(copyright_file, encoding="utf-8") as f:
        paragraphs = f.read().split("\n\n")
    stanza = next(p for p in paragraphs
                  if p.startswith("License: SIL-1.1\n") or p.startswith("License: OFL-1.1\n"))
    files_all = next(p for p in paragraphs if p.startswith("Files: *\n"))
    debian_copyright = next(line.split(":", 1)[1].strip()
                            for line in files_all.splitlines() if line.startswith("Copyright:"))
    body = []
    for line in stanza.splitlines()[1:]:
        line = line[1:] if line.startswith(" ") else line
        body.append("" if line == "." else line)
    return (
        f"GameFont.ttf is a modified version (character subset, TrueType outlines) of a font\n"
        f"from the Debian package {package} {version}.\n\n"
        f"Copyright notice in the font: {font_notice}\n"
        f"Copyright recorded by Debian for the package: {debian_copyright}\n\n"
        f"This Font Software is licensed under the SIL Open Font License, Version 1.1.\n"
        f"The licence text below is taken from /usr/share/doc/{package}/copyright.\n\n"
        + "\n".join(body).rstrip() + "\n")


def readme_text(family, face, source, package, version, fonttools_version, chars, glyphs, size):
    return f"""# GameFont.ttf

The game's one font: **{family}** (PostScript name `{face}`), a bold
sans-serif face that covers Simplified Chinese and Latin and reads well on buttons and in
small print.

- Source: Debian package `{package}` version `{version}`, face `{face}` of
  `{source}`.
- Licence: SIL Open Font License 1.1, see `LICENSE-OFL.txt` beside this file (taken from
  the package's `copyright` file). The font may be bundled with the game; a modified
  version must stay under the OFL.
- Changes: subset to {chars} characters ({glyphs} glyphs, {size:,} bytes), outlines
  converted from CFF to TrueType, vertical metrics dropped, `kern` and `liga` kept,
  the curly quotes ‘ ’ “ ” mapped to the face's proportional forms (full-width ones
  gape in English text).
  Built with fontTools {fonttools_version}.

## Characters

ASCII, Latin-1, common game symbols (× ÷ • … — ★ ☆ ✓ ← → ↑ ↓ ▲ ▼ …), full-width CJK
punctuation, GB2312 symbol rows 1-3 and the 3,755 level-1 hanzi, plus every character of
every string in the JSON tables under `Resources/Config/` and every non-ASCII character
of the C# code under `src/`, as they were when the font was built.

## Rebuilding

    bash tools/font/make-font.sh

from the repository root (as root: it installs `python3-fonttools` and `{package}`
with apt-get when they are missing). The same inputs (package and fontTools versions above,
table and code text) give the same bytes.

Rerun it whenever table or interface text gains characters the font lacks, then commit
the new `GameFont.ttf`: the test `FontCoverageTests` fails and lists the missing
characters and the file they came from when that is needed.
"""


def main():
    ap = argparse.ArgumentParser()
    ap.add_argument("--source", required=True)
    ap.add_argument("--face", required=True, help="PostScript name of the face to take")
    ap.add_argument("--package", required=True)
    ap.add_argument("--package-version", required=True)
    ap.add_argument("--copyright-file", required=True)
    ap.add_argument("--repo", required=True)
    ap.add_argument("--out-dir", required=True)
    args = ap.parse_args()

    config_dir = os.path.join(args.repo, "src/WarWagon.Game/Resources/Config")
    tables = table_characters(config_dir)
    wanted = base_characters() | code_characters(os.path.join(args.repo, "src"))
    for chars in tables.values():
        wanted |= chars
    wanted = {c for c in wanted if c >= 0x20 and not 0x7F <= c <= 0x9F}

    font = open_face(args.source, args.face)
    use_proportional_quotes(font)
    have = font.getBestCmap()
    missing = sorted(c for c in wanted if c not in have)
    table_missing = sorted({c for chars in tables.values() for c in chars if c in missing
                            and not chr(c).isspace()})
    if table_missing:
        print("warning: the source font lacks these table characters: "
              + " ".join(f"U+{c:04X}" for c in table_missing), file=sys.stderr)
    keep = sorted(c for c in wanted if c in have)

    options = subset.Options()
    options.layout_features = ["kern", "liga"]
    options.name_IDs = [0, 1, 2, 3, 4, 5, 6, 13, 14]
    options.drop_tables += ["vhea", "vmtx", "VORG"]
    options.notdef_outline = True
    options.recalc_timestamp = False
    options.desubroutinize = True
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=keep)
    subsetter.subset(font)
    cff_to_glyf(font)

    os.makedirs(args.out_dir, exist_ok=True)
    out = os.path.join(args.out_dir, "GameFont.ttf")
    font.recalcTimestamp = False
    font.save(out)

    notice = font["name"].getDebugName(0)
    family = font["name"].getDebugName(4)
    with open(os.path.join(args.out_dir, "LICENSE-OFL.txt"), "w", encoding="utf-8") as f:
        f.write(licence_text(args.copyright_file, notice, args.package, args.package_version))

    size = os.path.getsize(out)
    with open(out, "rb") as f:
        digest = hashlib.sha256(f.read()).hexdigest()
    glyphs = len(font.getGlyphOrder())
    with open(os.path.join(args.out_dir, "README.md"), "w", encoding="utf-8") as f:
        f.write(readme_text(family, args.face, args.source, args.package, args.package_version,
                            fontTools.version, len(keep), glyphs, size))
    print(f"{family}: {len(keep)} characters, {glyphs} glyphs, {size} bytes, sha256 {digest}")
    print(f"table files scanned: {len(tables)}; wanted code points the face lacks (skipped): {len(missing)}")


if __name__ == "__main__":
    main()
