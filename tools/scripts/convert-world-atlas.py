#!/usr/bin/env python3
"""Turns countries-50m.json of the npm package world-atlas into content/maps/world.json: convert-world-atlas.py IN OUT"""
import json
import math
import sys
from collections import Counter
from itertools import accumulate

SIDE = 1 << 20
EDGE_LATITUDE = 85.06
# The names the rest of the game gives these countries, so that the map agrees with addresses and filters.
GAME_NAMES = {"Turkey": "Türkiye", "United States of America": "United States"}

topology = json.load(open(sys.argv[1]))
(scale_x, scale_y), (left, bottom) = topology["transform"]["scale"], topology["transform"]["translate"]


def project(x, y):
    latitude = math.radians(max(-EDGE_LATITUDE, min(EDGE_LATITUDE, y * scale_y + bottom)))
    return (
        round(((x * scale_x + left) / 360 + 0.5) * SIDE),
        round((0.5 - math.asinh(math.tan(latitude)) / math.tau) * SIDE),
    )


arcs = [[project(*p) for p in accumulate(arc, lambda a, b: (a[0] + b[0], a[1] + b[1]))] for arc in topology["arcs"]]


def line(indices):
    """The points of some arcs, carried on across the date line instead of jumping back."""
    points = []
    for x, y in (p for i in indices for p in (arcs[i] if i >= 0 else arcs[~i][::-1])):
        if points:
            x -= round((x - points[-1][0]) / SIDE) * SIDE
        if not points or points[-1] != (x, y):
            points.append((x, y))
    return points


def ring(indices):
    points = line(indices)
    if abs(points[0][0] - points[-1][0]) > SIDE / 2:  # It circles the south pole.
        points += [(points[-1][0], SIDE + 2000), (points[0][0], SIDE + 2000)]
    return points


def on_both_sides(points):
    xs = [x for x, _ in points]
    return [[(x + shift, y) for x, y in points] for shift in (-SIDE, 0, SIDE) if min(xs) + shift < SIDE and max(xs) + shift > 0]


def steps(points):
    return [n for (x, y), (px, py) in zip(points, [(0, 0)] + points) for n in (x - px, y - py)]


def polygons(geometry):
    return geometry["arcs"] if geometry["type"] == "MultiPolygon" else [geometry["arcs"]]


def label(country):
    def measure(points):
        edges = [(a, b, a[0] * b[1] - b[0] * a[1]) for a, b in zip(points, points[1:] + points[:1])]
        area = sum(cross for _, _, cross in edges) / 2 or 1
        return abs(area), *(sum((a[k] + b[k]) * cross for a, b, cross in edges) / (6 * area) for k in (0, 1))

    area, x, y = max(measure(ring(polygon[0])) for polygon in polygons(country))
    name = country["properties"]["name"]
    return [GAME_NAMES.get(name, name), round(x) % SIDE, round(y), round(math.sqrt(area))]


countries = topology["objects"]["countries"]["geometries"]
land = [r for g in topology["objects"]["land"]["geometries"] for polygon in polygons(g) for r in polygon]
uses = Counter(max(i, ~i) for c in countries for polygon in polygons(c) for r in polygon for i in r)
world = {
    "coasts": [steps(copy) for r in land for copy in on_both_sides(ring(r))],
    "borders": [steps(line([i])) for i in sorted(uses) if uses[i] > 1],
    "countries": sorted(map(label, countries), key=lambda row: -row[3]),
}
json.dump(world, open(sys.argv[2], "w"), separators=(",", ":"))
