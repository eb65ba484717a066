"""A tiny synthesiser. A sound is a list of samples between -1 and 1."""

import math
import random

RATE = 22050
TAU = 2 * math.pi
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

# (harmonic, level) pairs
ORGAN = [(1, 1.0), (2, 0.55), (3, 0.3), (4, 0.16), (6, 0.05)]
FLUTE = [(1, 1.0), (2, 0.2), (3, 0.08)]
BELL = [(1, 1.0), (2, 0.3), (4, 0.12)]


def pitch(name):
    """The frequency of a note such as "C4", "F#3" or "Bb4"."""
    semitone = SEMITONES[name[0]] + name.count("#") - name[1:].count("b")
    return 440 * 2 ** ((semitone - 9) / 12 + int(name[-1]) - 4)


def times(seconds):
    return [i / RATE for i in range(int(seconds * RATE))]


def silence(seconds):
    return [0.0] * int(seconds * RATE)


def tone(frequency, seconds, stops=ORGAN, decay=0.0, vibrato=0.0):
    """A held note, or a struck one when it decays. Both ends are faded so that it never clicks."""
    samples = []
    for t in times(seconds):
        phase = TAU * frequency * t + vibrato * frequency / 6.2 * math.sin(TAU * 6.2 * t)
        level = min(1, t / 0.006, (seconds - t) / 0.04) * math.exp(-decay * t)
        samples.append(level * sum(share * math.sin(phase * harmonic) for harmonic, share in stops))
    return samples


def band_noise(seconds, centre, width):
    """Noise through a resonant filter, at full level."""
    radius = math.exp(-math.pi * width / RATE)
    feedback = 2 * radius * math.cos(TAU * centre / RATE)
    samples = [0.0, 0.0]
    for _ in times(seconds):
        samples.append(random.uniform(-1, 1) + feedback * samples[-1] - radius * radius * samples[-2])
    return normalise(samples[2:], 1)


def shape(samples, envelope):
    return [sample * envelope(i / RATE) for i, sample in enumerate(samples)]


def add(track, sound, at=0.0, gain=1.0):
    """Mixes a sound into a track. What overruns the end wraps round, so a loop has no seam."""
    start = int(at * RATE)
    for i, sample in enumerate(sound):
        track[(start + i) % len(track)] += gain * sample
    return track


def with_echo(track):
    """The slap of the far stands."""
    dry = list(track)
    for delay, gain in [(0.083, 0.2), (0.171, 0.13), (0.293, 0.07)]:
        add(track, dry, delay, gain)
    return track


def normalise(samples, peak):
    loudest = max(map(abs, samples))
    return [sample * peak / loudest for sample in samples]
