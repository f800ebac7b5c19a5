#!/usr/bin/env python3
"""Draws the pictures of the continents from the coasts of the map data: a thumbnail for the continents screen and a
wide picture for the head of the conversion popup. Run from the repository's root."""

import json
import math

STEPS = 2**20
OUT = "content/art/images/venues"

# West, south, east and north edges of each picture, in degrees.
CONTINENTS = {
    "eu": (-26, 33, 46, 71),
    "as": (24, -12, 150, 62),
    "af": (-22, -37, 56, 39),
    "na": (-170, 6, -50, 74),
    "sa": (-86, -57, -30, 14),
    "oc": (108, -49, 180, 2),
}

SEA = ("#1F7F86", "#0F6168")
LAND = ("#F2D98A", "#D9B85C")


def rings():
    coasts = json.load(open("content/maps/world.json"))["coasts"]
    for line in coasts:
        x, y = line[0], line[1]
        points = [(x, y)]
        for i in range(2, len(line), 2):
            x, y = x + line[i], y + line[i + 1]
            points.append((x, y))
        yield points


def mercator(lon, lat):
    """The map's steps: x counts from the date line eastwards, y from the top edge down."""
    x = (lon - 180) / 360 * STEPS
    y = (1 - math.log(math.tan(math.pi / 4 + math.radians(lat) / 2)) / math.pi) / 2 * STEPS
    return x, y


def picture(code, width, height):
    west, south, east, north = CONTINENTS[code]
    (left, bottom), (right, top) = mercator(west, south), mercator(east, north)
    # The box keeps the picture's proportions and holds the whole continent.
    scale = min(width / (right - left), height / (bottom - top))
    cx, cy = (left + right) / 2, (top + bottom) / 2
    paths = []
    # The coasts repeat a world to either side, so that a continent on the date line is whole in one of them.
    for ring in (
        [(x + shift * STEPS, y) for x, y in line] for line in rings() for shift in (-1, 0, 1)
    ):
        xs = [p[0] for p in ring]
        ys = [p[1] for p in ring]
        if max(xs) < left or min(xs) > right or max(ys) < top or min(ys) > bottom or len(ring) < 4:
            continue
        # Held a little outside the frame, what lies beyond it folds onto its edge and costs nothing.
        pixels = [
            (
                min(max((x - cx) * scale + width / 2, -4), width + 4),
                min(max((y - cy) * scale + height / 2, -4), height + 4),
            )
            for x, y in ring
        ]
        xs, ys = [p[0] for p in pixels], [p[1] for p in pixels]
        # Islands smaller than a few pixels would only blur the coast.
        if max(xs) - min(xs) < 2.5 and max(ys) - min(ys) < 2.5:
            continue
        kept = [pixels[0]]
        for x, y in pixels[1:]:
            if abs(x - kept[-1][0]) + abs(y - kept[-1][1]) >= 1.5:
                kept.append((x, y))
        if len(kept) < 3:
            continue
        d = "M" + " ".join(f"{x:.0f},{y:.0f}" for x, y in kept)
        paths.append(d + "Z")
    land = "".join(paths)
    return f"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">
  <defs>
    <linearGradient id="sea" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{SEA[0]}"/><stop offset="1" stop-color="{SEA[1]}"/></linearGradient>
    <clipPath id="frame"><rect width="{width}" height="{height}"/></clipPath>
  </defs>
  <rect width="{width}" height="{height}" fill="url(#sea)"/>
  <g clip-path="url(#frame)">
    <path d="{land}" fill="{LAND[1]}" transform="translate(0 3)"/>
    <path d="{land}" fill="{LAND[0]}"/>
  </g>
</svg>
"""


for code in CONTINENTS:
    with open(f"{OUT}/continent-{code}_Thumb.svg", "w") as thumb:
        thumb.write(picture(code, 300, 180))
    with open(f"{OUT}/continent-{code}.svg", "w") as wide:
        wide.write(picture(code, 360, 150))
