#!/usr/bin/env python3
"""A sample promotion host on loopback, for trying the promoted-game icons and taking their screenshots.

It serves the catalogue at /crosspromotion/main/ZNTjson/Glimmerwed.json and draws each game's icon
(/crosspromotion/main/znticons/<appName>.png) when asked, so no picture is kept in the repository.

    python3 scripts/promotion-server.py [--port 8000] [--no-link]

--no-link gives the second game an empty store link: the game then shows one icon and no trace of the
second. Stop it with Ctrl+C.
"""
import argparse
import json
import math
import struct
import zlib
from http.server import BaseHTTPRequestHandler, ThreadingHTTPServer
from urllib.parse import unquote

CATALOGUE = "/crosspromotion/main/ZNTjson/Glimmerwed.json"
ICONS = "/crosspromotion/main/znticons/"
SIZE = 256

# name, store link, the icon's two gradient colours and its motif
GAMES = [
    ("Bridal Glow", "https://store.example/bridal-glow", (255, 126, 179), (155, 27, 110), "heart"),
    ("Mehndi Studio", "https://store.example/mehndi-studio", (255, 190, 92), (196, 84, 18), "flower"),
]


def catalogue(no_link):
    games = [{"appVersion": "1.0", "appName": name, "appLink": "" if no_link and i == 1 else link}
             for i, (name, link, _, _, _) in enumerate(GAMES)]
    return json.dumps({"gamesData": games, "adsData": [{"canShowCP": True}]}).encode()


def inside_rounded_square(x, y, half, radius):
    dx, dy = max(abs(x) - (half - radius), 0), max(abs(y) - (half - radius), 0)
    return dx * dx + dy * dy <= radius * radius


def in_heart(x, y):
    # The classic heart curve, y up, about 2.3 units across; lifted a little to sit in the middle.
    y = y + 0.15
    return (x * x + y * y - 1) ** 3 - x * x * y ** 3 <= 0


def in_flower(x, y):
    r = math.hypot(x, y)
    petals = 0.62 + 0.3 * math.cos(5 * math.atan2(y, x))
    return r <= petals


def icon(top, bottom, motif):
    rows = []
    half = SIZE / 2
    for j in range(SIZE):
        row = bytearray([0])  # no filter
        t = j / (SIZE - 1)
        base = tuple(round(top[k] + (bottom[k] - top[k]) * t) for k in range(3))
        for i in range(SIZE):
            x, y = i + 0.5 - half, j + 0.5 - half
            if not inside_rounded_square(x, y, half - 4, 54):
                row += b"\x00\x00\x00\x00"
                continue
            u, v = x / (half * 0.55), -y / (half * 0.55)
            hit = in_heart(u, v) if motif == "heart" else in_flower(u, v)
            centre = motif == "flower" and math.hypot(u, v) < 0.26
            if centre:
                row += bytes((255, 214, 77, 255))
            elif hit:
                row += bytes((255, 250, 252, 255))
            else:
                shine = 28 if j < SIZE * 0.42 else 0
                row += bytes((min(255, base[0] + shine), min(255, base[1] + shine), min(255, base[2] + shine), 255))
        rows.append(bytes(row))
    raw = zlib.compress(b"".join(rows), 9)

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", SIZE, SIZE, 8, 6, 0, 0, 0)
    return b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", raw) + chunk(b"IEND", b"")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--port", type=int, default=8000)
    parser.add_argument("--no-link", action="store_true", help="the second game has no store link")
    args = parser.parse_args()
    body = catalogue(args.no_link)
    pictures = {name: icon(top, bottom, motif) for name, _, top, bottom, motif in GAMES}

    class Handler(BaseHTTPRequestHandler):
        def do_GET(self):
            path = unquote(self.path)
            if path == CATALOGUE:
                self.answer(200, "application/json", body)
            elif path.startswith(ICONS) and path.endswith(".png") and path[len(ICONS):-4] in pictures:
                self.answer(200, "image/png", pictures[path[len(ICONS):-4]])
            else:
                self.answer(404, "text/plain", b"not found")

        def answer(self, status, kind, data):
            self.send_response(status)
            self.send_header("Content-Type", kind)
            self.send_header("Content-Length", str(len(data)))
            self.end_headers()
            self.wfile.write(data)

    server = ThreadingHTTPServer(("127.0.0.1", args.port), Handler)
    print(f"Serving the sample catalogue on http://127.0.0.1:{args.port}{CATALOGUE}", flush=True)
    try:
        server.serve_forever()
    except KeyboardInterrupt:
        pass


if __name__ == "__main__":
    main()
