"""Reads the program's PNG screenshots with nothing but Python's standard library.

    pictures.py colours FILE    fails unless the picture holds at least two colours
    pictures.py same A B        fails, saying where, unless the two pictures are equal pixel for pixel
"""
import struct
import sys
import zlib


def read(path):
    """The picture's width, height and rows of RGB triples."""
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        sys.exit(f"{path}: not a PNG")
    pos, idat, width, height, kind = 8, b"", 0, 0, 0
    while pos < len(data):
        length, tag = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if tag == b"IHDR":
            width, height, _, kind = struct.unpack(">IIBB", body[:10])
        elif tag == b"IDAT":
            idat += body
        pos += 12 + length
    channels = {2: 3, 6: 4}.get(kind)
    if channels is None:
        sys.exit(f"{path}: unexpected PNG colour type {kind}")
    raw = zlib.decompress(idat)
    stride = width * channels
    previous = bytearray(stride)
    rows = []
    for row in range(height):
        start = row * (stride + 1)
        method, line = raw[start], bytearray(raw[start + 1:start + 1 + stride])
        for i in range(stride):
            left = line[i - channels] if i >= channels else 0
            up = previous[i]
            up_left = previous[i - channels] if i >= channels else 0
            if method == 1:
                line[i] = (line[i] + left) & 255
            elif method == 2:
                line[i] = (line[i] + up) & 255
            elif method == 3:
                line[i] = (line[i] + (left + up) // 2) & 255
            elif method == 4:
                p = left + up - up_left
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - up_left)
                line[i] = (line[i] + (left if pa <= pb and pa <= pc else up if pb <= pc else up_left)) & 255
        rows.append([bytes(line[x:x + 3]) for x in range(0, stride, channels)])
        previous = line
    return width, height, rows


def colours(path):
    width, height, rows = read(path)
    found = {pixel for row in rows for pixel in row}
    if len(found) < 2:
        sys.exit(f"{path}: the picture is a single flat colour")
    print(f"{width}x{height} picture with {len(found)} colours")


def same(first, second):
    a, b = read(first), read(second)
    if a[:2] != b[:2]:
        sys.exit(f"{first} is {a[0]}x{a[1]} but {second} is {b[0]}x{b[1]}")
    differing = [(x, y) for y, (row_a, row_b) in enumerate(zip(a[2], b[2]))
                 for x, (pa, pb) in enumerate(zip(row_a, row_b)) if pa != pb]
    if differing:
        xs, ys = [x for x, _ in differing], [y for _, y in differing]
        sys.exit(f"{first} and {second}: {len(differing)} pixels differ, "
                 f"within x {min(xs)}..{max(xs)}, y {min(ys)}..{max(ys)}")


if __name__ == "__main__":
    {"colours": colours, "same": same}[sys.argv[1]](*sys.argv[2:])
