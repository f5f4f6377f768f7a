#!/usr/bin/python3
"""Copies the Noto fonts the game ships into content/Fonts/Files and cuts the CJK faces to the characters
the game needs (every character of the language files plus the common national character sets).

Needs Debian's fonts-noto-core, fonts-noto-cjk and python3-fonttools. Run from anywhere:
    /usr/bin/python3 tools/FontCut/cut_fonts.py
"""
import glob
import json
import os
import shutil

from fontTools import subset
from fontTools.ttLib import TTCollection

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "Fonts", "Files")
NOTO = "/usr/share/fonts/truetype/noto"
CJK = "/usr/share/fonts/opentype/noto"
# Face order inside the Noto Sans CJK collections.
FACES = {"jp": 0, "kr": 1, "sc": 2}


def used_characters():
    chars = set()
    for path in glob.glob(os.path.join(ROOT, "content", "Localization", "*.json")):
        with open(path, encoding="utf-8") as f:
            for text in json.load(f).values():
                chars.update(ord(c) for c in text)
    return chars


def double_byte_set(codec, lead, trail):
    """Every character a legacy double-byte national set encodes in the given byte ranges."""
    chars = set()
    for a in lead:
        for b in trail:
            try:
                chars.update(ord(c) for c in bytes([a, b]).decode(codec))
            except UnicodeDecodeError:
                pass
    return chars


def common(face):
    base = set(range(0x20, 0x7F)) | set(range(0x3000, 0x3040)) | set(range(0xFF00, 0xFFF0)) | set(range(0x2000, 0x2070))
    if face == "kr":
        # KS X 1001: the 2,350 everyday Hangul syllables, and the compatibility jamo.
        return base | double_byte_set("euc_kr", range(0xB0, 0xC9), range(0xA1, 0xFF)) | set(range(0x3130, 0x3190))
    if face == "jp":
        # Kana and JIS X 0208 level 1 kanji (rows 16 to 47).
        return base | set(range(0x3040, 0x3100)) | double_byte_set("euc_jp", range(0xB0, 0xD0), range(0xA1, 0xFF))
    # GB 2312 (Simplified) and Big5 level 1 (common Traditional).
    return base | double_byte_set("gb2312", range(0xB0, 0xF8), range(0xA1, 0xFF)) | double_byte_set("big5", range(0xA4, 0xC7), list(range(0x40, 0x7F)) + list(range(0xA1, 0xFF)))


def cut(weight, face, chars):
    collection = TTCollection(os.path.join(CJK, f"NotoSansCJK-{weight}.ttc"))
    font = collection.fonts[FACES[face]]
    options = subset.Options()
    # The drawing backend does no shaping, so substitution features would only drag in unused glyphs.
    options.layout_features = []
    options.name_IDs = ["*"]
    options.notdef_outline = True
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=sorted(chars))
    subsetter.subset(font)
    target = os.path.join(OUT, f"NotoSansCJK{face}-{weight}.otf")
    font.save(target)
    print(f"{target}: {len(chars)} characters asked, {os.path.getsize(target)} bytes")


def main():
    os.makedirs(OUT, exist_ok=True)
    for name in ["NotoSans-Regular", "NotoSans-Bold", "NotoSansThai-Regular", "NotoSansThai-Bold"]:
        shutil.copyfile(os.path.join(NOTO, name + ".ttf"), os.path.join(OUT, name + ".ttf"))
    used = used_characters()
    for face in FACES:
        for weight in ["Regular", "Bold"]:
            cut(weight, face, common(face) | used)


if __name__ == "__main__":
    main()
