#!/usr/bin/env python3
"""Draws the few sprites the UI gallery scene shows (content/Sprites/Gallery) and their manifest entries.

Plain Python: shapes are signed-distance fields sampled 4 x 4 per pixel, so edges come out antialiased.
Run from anywhere: python3 tools/GalleryArt/make_gallery_art.py
"""
import json
import math
import os
import struct
import zlib

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "Sprites", "Gallery")
MANIFEST = os.path.join(ROOT, "content", "Sprites", "manifest.json")


def rounded_box(x, y, w, h, r):
    """Signed distance to a rounded rectangle centred in a w x h image (negative inside)."""
    qx = abs(x - w / 2) - (w / 2 - r)
    qy = abs(y - h / 2) - (h / 2 - r)
    return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - r


def paint(w, h, shade):
    """shade(x, y) -> (r, g, b, a) floats 0..1 at a sample point; averaged over 16 samples per pixel."""
    rows = []
    for py in range(h):
        row = bytearray([0])
        for px in range(w):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(4):
                for sx in range(4):
                    r, g, b, a = shade(px + (sx + 0.5) / 4, py + (sy + 0.5) / 4)
                    acc[0] += r * a
                    acc[1] += g * a
                    acc[2] += b * a
                    acc[3] += a
            a = acc[3] / 16
            rgb = [c / acc[3] if acc[3] > 0 else 0 for c in acc[:3]]
            row += bytes(int(round(min(max(v, 0), 1) * 255)) for v in (*rgb, a))
        rows.append(bytes(row))
    return rows


def write_png(path, w, h, rows):
    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 6, 0, 0, 0))
    png += chunk(b"IDAT", zlib.compress(b"".join(rows), 9)) + chunk(b"IEND", b"")
    with open(path, "wb") as f:
        f.write(png)


def hexrgb(s):
    return tuple(int(s[i:i + 2], 16) / 255 for i in (1, 3, 5))


def framed(w, h, radius, frame, fill, edge, top_light):
    """A rounded card: an outer frame colour, an inner fill lighter towards the top."""
    def shade(x, y):
        d = rounded_box(x, y, w, h, radius)
        if d > 0:
            return (0, 0, 0, 0)
        inner = rounded_box(x - edge, y - edge, w - 2 * edge, h - 2 * edge, max(radius - edge, 1))
        if inner > 0:
            return (*frame, 1)
        t = y / h
        c = tuple(f + (1 - f) * top_light * (1 - t) for f in fill)
        return (*c, 1)
    return shade


def main():
    os.makedirs(OUT, exist_ok=True)
    cocoa, cream, wood, coral, mint = hexrgb("#4A3426"), hexrgb("#FFF6E9"), hexrgb("#C98B55"), hexrgb("#FF7A59"), hexrgb("#4CC9A6")
    sprites = {
        "Panel": (72, 72, framed(72, 72, 24, wood, cream, 6, 0.0), [30, 30, 30, 30]),
        "Pill": (96, 56, framed(96, 56, 27, tuple(c * 0.8 for c in coral), coral, 3, 0.35), [28, 28, 28, 28]),
        "Bar": (40, 24, framed(40, 24, 11, cocoa, mint, 2, 0.3), [12, 12, 12, 12]),
        "Disc": (64, 64, lambda x, y: (*mint, 1) if math.hypot(x - 32, y - 32) <= 31 else (0, 0, 0, 0), None),
    }
    manifest = {}
    if os.path.exists(MANIFEST):
        with open(MANIFEST, encoding="utf-8") as f:
            manifest = json.load(f)
    for name, (w, h, shade, border) in sprites.items():
        write_png(os.path.join(OUT, name + ".png"), w, h, paint(w, h, shade))
        entry = {"pivot": [0.5, 0.5]}
        if border:
            entry["border"] = border
        manifest["Sprites/Gallery/" + name] = entry
    with open(MANIFEST, "w", encoding="utf-8") as f:
        json.dump(dict(sorted(manifest.items())), f, indent=2)
        f.write("\n")


if __name__ == "__main__":
    main()
