#!/usr/bin/env python3
"""Plays a level of Color Switch or Knife in a running Arcade 11 window the way a new player
does: it looks at the window's pixels 10 to 20 times a second and presses Space 150 to 300 ms
after it decides to. It knows only what the screen shows and when it pressed; it reads no
program state and replays no recorded run.

It reads the window through Xlib and presses keys through the XTEST extension (libX11 and
libXtst), finds the window with xdotool and saves pictures with ImageMagick's `import`, so
DISPLAY must name the X server the program draws on. first_try.sh starts the program on a fresh
saves folder under Xvfb and runs this player on it.

    screen_player.py color_switch --shots /tmp/cs1     # press READY, play, save the panels
    screen_player.py knife --shots /tmp/k1
"""

import argparse
import ctypes
import math
import os
import random
import subprocess
import sys
import threading
import time

PANEL = (30, 35, 51)
LOSE_TITLE = (248, 113, 113)
TINTS = {
    "cyan": (0x35, 0xE2, 0xF2),
    "yellow": (0xF7, 0xDE, 0x1E),
    "magenta": (0x8E, 0x2D, 0xF5),
    "pink": (0xFF, 0x2D, 0x87),
}
TINT_BY_RGB = {rgb: name for name, rgb in TINTS.items()}
TOLERANCE = 12


class X:
    """The few Xlib calls a player needs: a look at a window and a key on the keyboard."""

    lib = ctypes.cdll.LoadLibrary("libX11.so.6")
    test = ctypes.cdll.LoadLibrary("libXtst.so.6")
    lib.XOpenDisplay.restype = ctypes.c_void_p
    lib.XOpenDisplay.argtypes = [ctypes.c_char_p]
    lib.XGetImage.restype = ctypes.c_void_p
    lib.XGetImage.argtypes = [ctypes.c_void_p, ctypes.c_ulong, ctypes.c_int, ctypes.c_int, ctypes.c_uint, ctypes.c_uint, ctypes.c_ulong, ctypes.c_int]
    lib.XGetGeometry.argtypes = [ctypes.c_void_p, ctypes.c_ulong] + [ctypes.c_void_p] * 7
    lib.XKeysymToKeycode.argtypes = [ctypes.c_void_p, ctypes.c_ulong]
    lib.XFlush.argtypes = [ctypes.c_void_p]
    test.XTestFakeKeyEvent.argtypes = [ctypes.c_void_p, ctypes.c_uint, ctypes.c_int, ctypes.c_ulong]

    def __init__(self):
        self.display = self.lib.XOpenDisplay(None)
        if not self.display:
            sys.exit("no X display: set DISPLAY")


class XImage(ctypes.Structure):
    _fields_ = [("width", ctypes.c_int), ("height", ctypes.c_int), ("xoffset", ctypes.c_int), ("format", ctypes.c_int),
                ("data", ctypes.c_void_p), ("byte_order", ctypes.c_int), ("bitmap_unit", ctypes.c_int),
                ("bitmap_bit_order", ctypes.c_int), ("bitmap_pad", ctypes.c_int), ("depth", ctypes.c_int),
                ("bytes_per_line", ctypes.c_int), ("bits_per_pixel", ctypes.c_int), ("red_mask", ctypes.c_ulong),
                ("green_mask", ctypes.c_ulong), ("blue_mask", ctypes.c_ulong), ("obdata", ctypes.c_void_p),
                ("create_image", ctypes.c_void_p), ("destroy_image", ctypes.CFUNCTYPE(ctypes.c_int, ctypes.c_void_p))]


def window_id():
    for _ in range(200):
        found = subprocess.run(["xdotool", "search", "--name", "Arcade 11"], capture_output=True, text=True).stdout.split()
        if found:
            return int(found[-1])
        time.sleep(0.1)
    sys.exit("no Arcade 11 window")


class Screen:
    """One look at the window: its pixels, four bytes each (blue, green, red, unused)."""

    def __init__(self, wid):
        self.x = X()
        self.wid = wid
        self.width = self.height = 0
        self.pixels = b""

    def look(self):
        root = ctypes.c_ulong()
        at = [ctypes.c_int() for _ in range(2)]
        size = [ctypes.c_uint() for _ in range(4)]
        self.x.lib.XGetGeometry(self.x.display, self.wid, ctypes.byref(root), *(ctypes.byref(v) for v in at + size))
        self.width, self.height = size[0].value, size[1].value
        image = self.x.lib.XGetImage(self.x.display, self.wid, 0, 0, self.width, self.height, 0xFFFFFFFF, 2)
        if image:
            img = XImage.from_address(image)
            self.stride = img.bytes_per_line
            self.pixels = ctypes.string_at(img.data, img.bytes_per_line * img.height)
            img.destroy_image(image)
        return time.monotonic()

    def rgb(self, x, y):
        i = y * self.stride + x * 4
        p = self.pixels
        return (p[i + 2], p[i + 1], p[i])

    def tint(self, x, y):
        """The game colour at (x, y), or None for anything else."""
        if not (0 <= x < self.width and 0 <= y < self.height):
            return None
        p = self.rgb(x, y)
        exact = TINT_BY_RGB.get(p)
        if exact:
            return exact
        for name, t in TINTS.items():
            if max(abs(p[0] - t[0]), abs(p[1] - t[1]), abs(p[2] - t[2])) <= TOLERANCE:
                return name
        return None

    def count(self, rgb, rows, step=4):
        return sum(1 for y in rows for x in range(0, self.width, step) if self.rgb(x, y) == rgb)

    def panel(self):
        """'won', 'lost' or None: an end card covers the middle of the window, its title red when the try was lost."""
        mid = range(self.height // 3, 2 * self.height // 3, 8)
        cells = len(mid) * len(range(0, self.width, 4))
        if self.count(PANEL, mid) < cells * 0.4:
            return None
        top = next(y for y in range(self.height) if self.count(PANEL, [y]) > self.width / 4 * 0.4)
        title = {}
        for y in range(top, min(self.height, top + self.height // 8), 2):
            for x in range(0, self.width, 2):
                p = self.rgb(x, y)
                if max(p) - min(p) > 80:
                    title[p] = title.get(p, 0) + 1
        if not title:
            return None
        return "lost" if max(title, key=title.get) == LOSE_TITLE else "won"

    def save(self, path):
        subprocess.run(["import", "-window", str(self.wid), path], check=True)


class Fingers:
    """Presses Space a human reaction time after the decision, one press at a time."""

    def __init__(self):
        self.x = X()
        self.space = X.lib.XKeysymToKeycode(self.x.display, 0x20)
        self.pending = False
        self.last_press = None
        self.presses = []
        self.lock = threading.Lock()

    def press(self, delay):
        with self.lock:
            if self.pending:
                return False
            self.pending = True
        threading.Thread(target=self.run, args=(delay,), daemon=True).start()
        return True

    def run(self, delay):
        time.sleep(delay)
        with self.lock:
            self.key(True)
            self.last_press = time.monotonic()
            self.presses.append(self.last_press)
        time.sleep(0.06)
        with self.lock:
            self.key(False)
            self.pending = False

    def key(self, down):
        X.test.XTestFakeKeyEvent(self.x.display, self.space, down, 0)
        X.lib.XFlush(self.x.display)

    def tap_now(self):
        with self.lock:
            self.key(True)
        time.sleep(0.06)
        with self.lock:
            self.key(False)


# A press lands this long after the decision to make it.
QUICKEST, SLOWEST = 0.15, 0.30


def human_delay():
    return random.uniform(QUICKEST, SLOWEST)


def glance():
    # 10 to 20 looks a second.
    return random.uniform(0.05, 0.10)


class Player:
    """Looks through screen, presses with fingers and writes what it saw and did to log."""

    def __init__(self, screen, fingers, log):
        self.screen = screen
        self.fingers = fingers
        self.log = log


class ColorSwitchPlayer(Player):
    """Keeps the ball up, holds off while a wrong colour is in its way and goes through its own."""

    # Learnt by feel in the first hops, in ball widths: a tap sends the ball up at about
    # 15.6 widths a second and it falls back at about 46 widths a second squared, so a tap
    # lifts it some 2.65 widths.
    SPEED = 15.6
    FALL = 46.0
    HOP = SPEED * SPEED / (2 * FALL)
    # How close under a wrong colour a hop may end, in ball widths.
    MARGIN = 0.8
    # Fingers tap at most about seven times a second.
    TAP_GAP = 0.14

    def __init__(self, screen, fingers, log):
        super().__init__(screen, fingers, log)
        self.ball = None  # (centre y, diameter, colour) when last seen
        self.seen = None  # (time, velocity) when last seen

    def find_ball(self):
        """The ball: a disc of one colour on the middle line, with no colour just around it."""
        s = self.screen
        cx = s.width // 2
        found = []
        y = s.height - 1
        while y >= 0:
            c = self.line_tint(cx, y)
            if c is None:
                y -= 1
                continue
            bottom = top = y
            gap = 0
            while y >= 0 and gap <= 12:
                here = self.line_tint(cx, y)
                if here == c:
                    top, gap = y, 0
                elif here is None:
                    gap += 1
                else:
                    break
                y -= 1
            mid, r = (top + bottom) // 2, (bottom - top + 1) / 2
            if 10 <= r <= 0.05 * s.height and self.is_disc(cx, mid, r, c):
                found.append((mid, int(2 * r), c))
        if self.ball:
            # The same size as before, and the nearest to where it was.
            was, size, _ = self.ball
            found = sorted((b for b in found if abs(b[1] - size) <= 0.25 * size), key=lambda b: abs(b[0] - was))
        return found[0] if found else None

    def line_tint(self, cx, y):
        # Marks are drawn over the middle of every piece, so look a little to either side too.
        s = self.screen
        return s.tint(cx, y) or s.tint(cx - 12, y) or s.tint(cx + 12, y)

    def is_disc(self, cx, cy, r, c):
        s = self.screen
        inside = outside = 0
        for k in range(12):
            a = k * math.pi / 6
            dx, dy = math.cos(a), math.sin(a)
            inside += s.tint(int(cx + 0.8 * r * dx), int(cy + 0.8 * r * dy)) == c
            outside += s.tint(int(cx + (1.4 * r + 3) * dx), int(cy + (1.4 * r + 3) * dy)) is None
        return inside >= 7 and outside >= 8

    def wrong_above(self, top, diameter, own):
        """How far above the ball's top the nearest colour other than its own lies, along the ball's width, or None."""
        s = self.screen
        cx = s.width // 2
        near = None
        for f in (-0.5, -0.25, 0.0, 0.25, 0.5):
            x = int(cx + f * diameter)
            y = min(top, s.height - 1)
            while y >= 0:
                c = s.tint(x, y)
                if c and c != own:
                    changer = self.changer_above(cx, y, diameter)
                    if changer is None:
                        near = top - y if near is None else min(near, top - y)
                        break
                    y = changer
                y -= 1
        return near

    def changer_above(self, cx, y, diameter):
        """Where a changer whose lower edge is at y ends above, or None when what is there is no changer.

        A changer is a small disc of all four colours on the ball's line, a little narrower than the ball."""
        r = 0.47 * diameter
        cy = y - r
        colours = set()
        for k in range(8):
            a = k * math.pi / 4
            colours.add(self.screen.tint(int(cx + 0.6 * r * math.cos(a)), int(cy + 0.6 * r * math.sin(a))))
        colours.discard(None)
        return int(cy - r) - 2 if len(colours) >= 3 else None

    def velocity(self, now):
        """Widths a second upward, from when the last press landed; None before the first."""
        if self.fingers.last_press is None:
            return None
        return self.SPEED - self.FALL * (now - self.fingers.last_press)

    def step(self, now):
        ball = self.find_ball()
        v = self.velocity(now)
        if ball:
            self.ball, self.seen = ball, (now, v)
        elif self.ball and v is not None:
            # Inside a piece of its own colour the ball cannot be told from it: reckon where it
            # went since it was last seen (the view follows it up past the middle).
            mid, d, own = self.ball
            then, v_then = self.seen
            dt = now - then
            moved = 0 if v_then is None else (v_then * dt - self.FALL * dt * dt / 2) * d
            ball = (max(int(mid - moved), min(mid, self.screen.height // 2)), d, own)
        if not ball:
            self.log.write(f"{now:.3f} no ball\n")
            return
        mid, d, own = ball
        wrong = self.wrong_above(mid - d // 2 - 2, d, own)
        # Judged as if the fingers were quick: slower ones only let a falling ball drop further
        # from what it must not touch.
        soon = QUICKEST
        if v is None:
            # The ball hangs where it is until the first tap.
            rise, climb = 0.0, True
        else:
            rise = v * soon - self.FALL * soon * soon / 2
            climb = v - self.FALL * soon < 0.5 * self.SPEED
        # A tap lifts the ball a hop from wherever it is when the tap lands.
        safe = wrong is None or wrong / d - rise > self.HOP + self.MARGIN
        tapped = False
        if safe and climb:
            last = self.fingers.last_press
            delay = human_delay()
            if last is None or now + delay - last > self.TAP_GAP:
                tapped = self.fingers.press(delay)
        self.log.write(f"{now:.3f} ball={mid} d={d} {own} seen={'yes' if ball is self.ball else 'reckoned'} wrong_above={wrong} v={v} safe={safe} tap={tapped}\n")


class KnifePlayer(Player):
    """Throws when a fruit is coming to the bottom of the log and no knife stuck in it is in the way."""

    # A thrown knife reaches the log about a tenth of a second after the press.
    FLIGHT = 0.10
    # A stuck knife this near the bottom (degrees round the log) is in the way of the next one.
    KNIFE_CLEAR = 14.0
    # A fruit this near the bottom is hit.
    FRUIT_AIM = 7.0

    def __init__(self, screen, fingers, log):
        super().__init__(screen, fingers, log)
        self.log_at = None  # (centre x, centre y, radius)
        self.before = None  # (time, knives, fruit) at the last look
        self.turn = None  # degrees a second, as the log is seen to turn

    @staticmethod
    def woody(p):
        return p[0] > 60 and p[0] - p[2] > 40 and p[0] > p[1] > p[2] and p[1] > 0.5 * p[0]

    def find_log(self):
        """The log's middle and radius: the longest run of wood on the middle line, and across it."""
        s = self.screen
        cx = s.width // 2

        def longest(points):
            best, start, length = (0, 0), None, 0
            for i, p in enumerate(points):
                if self.woody(p):
                    start = i if start is None else start
                    length = i - start + 1
                    if length > best[1]:
                        best = (start, length)
                else:
                    start = None
            return best

        top, tall = longest([s.rgb(cx, y) for y in range(s.height * 2 // 3)])
        cy = top + tall // 2
        left, wide = longest([s.rgb(x, cy) for x in range(s.width)])
        return (cx, cy, wide / 2)

    def around(self, radius, test, merge=0.0):
        """The middles of the runs of pixels passing test on a circle round the log, in degrees from its bottom (towards the right is positive)."""
        cx, cy, _ = self.log_at
        hits = []
        for k in range(180):
            a = math.radians(k * 2)
            x, y = int(cx + radius * math.sin(a)), int(cy + radius * math.cos(a))
            hits.append(0 <= x < self.screen.width and 0 <= y < self.screen.height and test(self.screen.rgb(x, y)))
        if all(hits) or not any(hits):
            return []
        first = hits.index(False)
        runs, start = [], None
        for i in range(first, first + 181):
            on = hits[i % 180]
            if on and start is None:
                start = i
            elif not on and start is not None:
                runs.append((start * 2, (i - 1) * 2))
                start = None
        joined = []
        for a, b in runs:
            if joined and a - joined[-1][1] <= merge:
                joined[-1] = (joined[-1][0], b)
            else:
                joined.append((a, b))
        if len(joined) > 1 and joined[0][0] + 360 - joined[-1][1] <= merge:
            joined[0] = (joined[-1][0] - 360, joined[0][1])
            joined.pop()
        middles = [((a + b) / 2) % 360 for a, b in joined]
        return [m - 360 if m > 180 else m for m in middles]

    @staticmethod
    def blade(p):
        return min(p) > 140 and max(p) - min(p) < 45

    @staticmethod
    def fruit(p):
        return p[0] > 200 and p[1] < 130 and p[2] < 110

    def ready(self):
        """A knife waits at the bottom of the window."""
        cx, cy, r = self.log_at
        s = self.screen
        return sum(self.blade(s.rgb(s.width // 2, y)) for y in range(int(cy + 2.8 * r), min(s.height, int(cy + 3.6 * r)))) > 20

    def step(self, now):
        if self.log_at is None:
            self.log_at = self.find_log()
        _, _, r = self.log_at
        knives = self.around(r + 28, self.blade)
        fruit = self.around(r + 4, self.fruit, merge=14)
        self.watch_turn(now, knives + fruit)
        self.before = (now, knives, fruit)
        thrown = False
        if self.turn is not None and fruit and self.ready():
            last = self.fingers.last_press
            if last is None or now - last > 0.35:
                soonest, latest = QUICKEST + self.FLIGHT, SLOWEST + self.FLIGHT
                blocked = any(self.passes(a, soonest, latest, self.KNIFE_CLEAR) for a in knives)
                aimed = any(self.passes(a, soonest, latest, self.FRUIT_AIM) for a in fruit)
                if aimed and not blocked:
                    thrown = self.fingers.press(human_delay())
        self.log.write(f"{now:.3f} turn={self.turn} knives={[round(a) for a in knives]} fruit={[round(a) for a in fruit]} ready={self.ready()} throw={thrown}\n")

    def passes(self, angle, soonest, latest, within):
        """Whether something at angle, turning with the log, is within that many degrees of the bottom at some moment of the throw's landing."""
        a, b = sorted((angle + self.turn * soonest, angle + self.turn * latest))
        return a - within <= 0 <= b + within

    def watch_turn(self, now, seen):
        if not self.before or not seen:
            return
        then, knives, fruit = self.before
        was = knives + fruit
        moves = []
        for a in seen:
            near = min(was, key=lambda b: abs((a - b + 180) % 360 - 180), default=None)
            if near is not None:
                moves.append((a - near + 180) % 360 - 180)
        moves = [m for m in moves if abs(m) < 30]
        if moves:
            moves.sort()
            speed = moves[len(moves) // 2] / (now - then)
            self.turn = speed if self.turn is None else 0.6 * self.turn + 0.4 * speed


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("game", choices=["color_switch", "knife"])
    parser.add_argument("--shots", default="/tmp/screen_player", help="folder for the pictures (start.png, play.png, end.png) and looks.log")
    parser.add_argument("--timeout", type=float, default=120.0, help="give up after this many seconds")
    args = parser.parse_args()
    os.makedirs(args.shots, exist_ok=True)
    screen = Screen(window_id())
    fingers = Fingers()
    log = open(os.path.join(args.shots, "looks.log"), "w")
    player = (ColorSwitchPlayer if args.game == "color_switch" else KnifePlayer)(screen, fingers, log)

    # Read the start card for a moment, then press its button.
    time.sleep(random.uniform(1.0, 2.0))
    screen.look()
    screen.save(os.path.join(args.shots, "start.png"))
    fingers.tap_now()
    started = time.monotonic()
    time.sleep(0.3)
    outcome = None
    shot_at = started + 1.5
    while time.monotonic() - started < args.timeout:
        now = screen.look()
        outcome = screen.panel()
        if outcome:
            break
        player.step(now)
        if shot_at and now > shot_at:
            screen.save(os.path.join(args.shots, "play.png"))
            shot_at = None
        time.sleep(glance())
    elapsed = time.monotonic() - started
    time.sleep(1.0)
    screen.look()
    outcome = screen.panel() or outcome or "timed out"
    shot = os.path.join(args.shots, "end.png")
    screen.save(shot)
    log.close()
    print(f"{args.game}: {outcome} after {elapsed:.1f} s, {len(fingers.presses)} presses; end panel in {shot}")


if __name__ == "__main__":
    main()
