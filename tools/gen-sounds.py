#!/usr/bin/env python3
"""Synthesises the game's short sounds as 16-bit mono .wav files (no downloaded assets).

Usage: python3 tools/gen-sounds.py [output folder]   (default: src/Game/Sounds)
The output is deterministic, so re-running it leaves the committed files unchanged.
"""
import math
import os
import random
import struct
import sys
import wave

RATE = 22050


def note(freq, dur, vol=0.5, shape="sine", attack=0.005, release=0.05, slide=0.0):
    """One note with a short attack and an exponential release; slide bends the pitch (octaves over the note)."""
    n = int(RATE * dur)
    out = []
    phase = 0.0
    for i in range(n):
        t = i / RATE
        f = freq * (2.0 ** (slide * t / dur)) if slide else freq
        phase += 2 * math.pi * f / RATE
        if shape == "square":
            s = 1.0 if math.sin(phase) >= 0 else -1.0
            s *= 0.5
        elif shape == "tri":
            s = 2 / math.pi * math.asin(math.sin(phase))
        else:
            s = math.sin(phase)
        env = min(1.0, t / attack) if attack > 0 else 1.0
        tail = dur - t
        if tail < release:
            env *= max(0.0, tail / release)
        out.append(s * env * vol)
    return out


def silence(dur):
    return [0.0] * int(RATE * dur)


def mix(*tracks):
    n = max(len(t) for t in tracks)
    return [sum(t[i] for t in tracks if i < len(t)) for i in range(n)]


def at(offset, samples, total):
    """Places samples at an offset (seconds) in a silent track of the given length."""
    track = [0.0] * int(RATE * total)
    start = int(RATE * offset)
    for i, s in enumerate(samples):
        if start + i < len(track):
            track[start + i] += s
    return track


def click():
    rnd = random.Random(1)
    noise = [rnd.uniform(-1, 1) * math.exp(-i / 60.0) * 0.4 for i in range(int(RATE * 0.03))]
    return mix(noise, note(1800, 0.04, 0.35, release=0.03))


def coin():
    return note(988, 0.07, 0.4, "square", release=0.02) + note(1319, 0.25, 0.4, "square", release=0.2)


def upgrade():
    seq = []
    for f in (523, 659, 784, 1047):
        seq += note(f, 0.07, 0.35, "tri", release=0.03)
    return seq + note(1047, 0.2, 0.35, "tri", release=0.18)


def levelup():
    total = 0.9
    notes = [(0.0, 523), (0.1, 659), (0.2, 784), (0.3, 1047)]
    tracks = [at(t, note(f, 0.5, 0.25, "square", release=0.4), total) for t, f in notes]
    tracks.append(at(0.3, note(1568, 0.55, 0.15, "sine", release=0.5), total))
    return mix(*tracks)


def reward():
    total = 1.0
    tracks = [at(0.0, note(784, 0.9, 0.2, "tri", release=0.8, slide=0.0), total),
              at(0.0, note(988, 0.9, 0.2, "tri", release=0.8), total),
              at(0.0, note(1175, 0.9, 0.2, "tri", release=0.8), total)]
    for i in range(6):
        tracks.append(at(0.05 + i * 0.08, note(2093 + 200 * i, 0.08, 0.12, "sine", release=0.06), total))
    return mix(*tracks)


def dance():
    """A two-bar loop at 120 beats per minute: kick, hats, bass and a little riff."""
    bpm = 120
    beat = 60.0 / bpm
    total = beat * 8
    rnd = random.Random(2)
    tracks = []
    for b in range(8):
        kick = [math.sin(2 * math.pi * (60 + 90 * math.exp(-i / 400.0)) * i / RATE) * math.exp(-i / 2500.0) * 0.6
                for i in range(int(RATE * 0.25))]
        tracks.append(at(b * beat, kick, total))
        hat = [rnd.uniform(-1, 1) * math.exp(-i / 300.0) * 0.15 for i in range(int(RATE * 0.05))]
        tracks.append(at(b * beat + beat / 2, hat, total))
    bass = [110, 110, 131, 98, 110, 110, 147, 131]
    for b, f in enumerate(bass):
        tracks.append(at(b * beat, note(f, beat * 0.9, 0.25, "square", release=0.08), total))
    riff = [659, 0, 784, 659, 880, 0, 784, 659, 587, 0, 659, 523, 587, 659, 0, 0]
    for i, f in enumerate(riff):
        if f:
            tracks.append(at(i * beat / 2, note(f, beat / 2 * 0.8, 0.12, "tri", release=0.05), total))
    return mix(*tracks)


SOUNDS = {
    "click": click,
    "coin": coin,
    "upgrade": upgrade,
    "levelup": levelup,
    "reward": reward,
    "dance": dance,
}


def write(path, samples):
    peak = max(1e-9, max(abs(s) for s in samples))
    scale = min(1.0, 0.9 / peak)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1.0, min(1.0, s * scale)) * 32767)) for s in samples))


def main():
    out = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(__file__), "..", "src", "Game", "Sounds")
    os.makedirs(out, exist_ok=True)
    for name, make in SOUNDS.items():
        path = os.path.join(out, name + ".wav")
        write(path, make())
        print(f"{path}: {os.path.getsize(path)} bytes")


if __name__ == "__main__":
    main()
