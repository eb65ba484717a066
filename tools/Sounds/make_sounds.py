#!/usr/bin/env python3
"""Synthesises every file of content/audio. Needs oggenc (vorbis-tools)."""

import array
import math
import pathlib
import random
import subprocess

from synth import BELL, FLUTE, ORGAN, RATE, TAU, add, band_noise, normalise, pitch, shape, silence, tone, with_echo

AUDIO = pathlib.Path(__file__).resolve().parents[2] / "content" / "audio"

CHORDS = {
    "C": "C3 G2 E4 G3 C4", "Dm": "D3 A2 F3 A3 D4", "D": "D3 A2 F#3 A3 D4", "Em": "E3 B2 G3 B3 E4",
    "E": "E3 B2 G#3 B3 E4", "F": "F2 C3 F3 A3 C4", "G": "G2 D3 G3 B3 D4", "Am": "A2 E3 A3 C4 E4",
    "A": "A2 E3 A3 C#4 E4", "Bb": "Bb2 F3 F3 Bb3 D4", "Gm": "G2 D3 G3 Bb3 D4",
}

# name: (beats a minute, beats a bar, lead stops, a chord a bar, melody as note:beats)
TUNES = {
    "main": (132, 3, ORGAN, "C C F C Am D G G C E Am F C G C C  F F C C Dm G C Am F G Em Am Dm G C G",
             "E5:2 D5 C5 E5 G5 A5:2 F5 G5:3 E5:2 C5 D5 F#5 A5 G5:2 D5 B4:2 -  E5:2 D5 B4 E5 G#5 A5:2 E5 F5 A5 C6 "
             "G5:2 E5 F5 D5 B4 C5:3 -:3  A4 C5 F5 A5:2 F5 G5 E5 C5 G4:3 F5 E5 D5 B4 D5 G5 E5:2 G5 E5:2 - "
             "A5 G5 F5 D5:2 G5 B4 E5 G5 C5:2 E5 F5:2 A4 B4 D5 F5 E5:3 -:2 G4"),
    "event": (108, 4, BELL, "Am Dm Am E Am Dm E Am",
              "A4 - C5:.5 B4:.5 A4 D5 - F5:.5 E5:.5 D5 E5 C5 A4 C5 B4:2 -:2 A4 - C5:.5 D5:.5 E5 F5 - A5 F5 E5 G#4 B4 D5 C5 A4 -:2"),
    "offseason": (84, 3, FLUTE, "F Am Bb F Gm C F C F Dm Bb C",
                  "A4:2 C5 E5:2 C5 D5:2 Bb4 A4:3 Bb4 D5 G5 E5:2 C5 F5 C5 A4 G4:3 A4:2 C5 F5:2 D5 D5 C5 Bb4 G4:2 -"),
    "spring": (126, 4, FLUTE, "G C G D G C D G Em C G D",
               "G4:.5 B4:.5 D5 D5 B4 C5:.5 E5:.5 G5 E5:2 D5 B4:.5 D5:.5 G5 D5 A4:3 - G4:.5 B4:.5 D5 G5 F#5 E5:.5 G5:.5 E5 C5:2 "
               "A4 D5 F#5 A5 G5:3 - E5 G5 E5 B4 C5 E5 G5:2 D5 B4 G4 B4 A4:2 D5 -"),
    "season_end": (92, 4, ORGAN, "C G Am F C F G C",
                   "G4 C5 E5:1.5 G5:.5 G5:2 D5:2 A4 C5 E5:1.5 A5:.5 A5:2 F5:2 G5 E5 C5 E5 F5 A5 C6 A5 G5:1.5 F5:.5 E5 D5 C5:3 -"),
    "rivalry": (120, 4, ORGAN, "Dm Dm Bb A Dm Gm A A",
                "D4:.5 D4:.5 - F4 A4 G#4:.5 A4:.5 - F4 D4 Bb4:.5 Bb4:.5 - D5 Bb4 A4:2 C#5 E5 D5:.5 D5:.5 - A4 F4 "
                "G4 Bb4 D5 G5 E5:1.5 D5:.5 C#5 Bb4 A4:2 -:2"),
}


def notes(melody):
    for word in melody.split():
        name, _, beats = word.partition(":")
        yield name, float(beats or 1)


def play(track, melody, beat, stops, gain=1.0):
    at = 0
    for name, beats in notes(melody):
        if name != "-":
            decay = 4 if stops is BELL else 0.3
            add(track, tone(pitch(name), beats * beat * 0.92, stops, decay, vibrato=0.003), at, gain)
        at += beats * beat
    return track


def music(tempo, bar_beats, stops, chords, melody):
    """A melody over an oom-pah: the bass on the strong beats, the chord on the others."""
    beat, bars = 60 / tempo, chords.split()
    assert sum(beats for _, beats in notes(melody)) == len(bars) * bar_beats
    track = play(silence(len(bars) * bar_beats * beat), melody, beat, stops, gain=0.5)
    for bar, chord in enumerate(bars):
        root, fifth, *upper = CHORDS[chord].split()
        for count in range(bar_beats):
            at = (bar * bar_beats + count) * beat
            if count == 0 or (count, bar_beats) == (2, 4):
                add(track, tone(pitch(fifth if count else root), beat * 0.9, FLUTE, 1.5), at, 0.6)
            else:
                for name in upper:
                    add(track, tone(pitch(name), beat * 0.5, ORGAN, 3), at, 0.12)
    return with_echo(track)


def jingle(melody, beat, stops=ORGAN):
    length = sum(beats for _, beats in notes(melody)) * beat
    return with_echo(play(silence(length + 0.35), melody, beat, stops))


def chime(names, gap):
    track = silence(len(names.split()) * gap + 0.4)
    for i, name in enumerate(names.split()):
        add(track, tone(pitch(name), 0.38, BELL, 11), i * gap)
    return track


def knock(frequency, seconds, snap, snap_centre=2600):
    """Wood or leather: a low body under a burst of noise."""
    body = tone(frequency, seconds, [(1, 1), (2.4, 0.4)], decay=7 / seconds)
    burst = shape(band_noise(seconds, snap_centre, 2200), lambda t: min(1, t / 0.0005) * math.exp(-16 * t / seconds))
    return add(body, burst, gain=snap)


def voices(seconds, excitement):
    """Many throats: three vowel bands that each swell at their own pace."""
    track = silence(seconds)
    for centre, width, gain in [(420, 260, 1), (850, 380, 0.7), (1700, 700, 0.25)]:
        pace, offset = random.uniform(0.2, 0.7), random.uniform(0, TAU)
        band = band_noise(seconds, centre * (1 + 0.3 * excitement), width)
        add(track, shape(band, lambda t: 1 + 0.18 * math.sin(TAU * pace * t + offset)), gain=gain)
    return track


def crowd_loop(seconds=9, overlap=1):
    total = seconds + overlap
    murmur = shape(voices(total, 0), lambda t: math.sqrt(min(1, t / overlap, (total - t) / overlap)))
    return add(silence(seconds), murmur)


def cheer(seconds):
    track = voices(seconds, 1)
    for _ in range(int(seconds * 45)):
        add(track, knock(random.uniform(500, 900), 0.05, 3, 1800), random.uniform(0.2, seconds - 0.1), 0.22)
    return shape(track, lambda t: min(1, t / 0.35) * min(1, (seconds - t) / (seconds * 0.65)) ** 1.5)


def bat(frequency):
    return with_echo(add(silence(0.55), knock(frequency, 0.16, 4)))


def home_run(fanfare):
    track = add(silence(3.6), normalise(bat(820), 1))
    add(track, normalise(cheer(3.3), 0.7), 0.2)
    return add(track, normalise(jingle(fanfare, 0.13), 0.4), 0.9)


def write(name, samples, peak):
    pcm = array.array("h", (round(sample * 32767) for sample in normalise(samples, peak)))
    subprocess.run(
        ["oggenc", "--quiet", "--raw", "--raw-chan=1", f"--raw-rate={RATE}", "--quality=3", "--serial=1",
         f"--output={AUDIO / name}.ogg", "-"],
        input=pcm.tobytes(), check=True)


def write_takes(name, takes, peak):
    for number, samples in enumerate(takes, 1):
        write(f"{name}_{number}", samples, peak)


def main():
    random.seed(9)
    AUDIO.mkdir(exist_ok=True)
    for name, tune in TUNES.items():
        write(f"music_{name}", music(*tune), 0.16)

    write_takes("click", [knock(f, 0.06, 0.3) for f in (880, 940, 1010)], 0.13)
    write_takes("menu_click", [knock(f, 0.08, 0.2) for f in (560, 610)], 0.15)
    write_takes("primary_click", [chime(names, 0.05) for names in ("G4 D5", "A4 E5")], 0.17)
    write_takes("training", [chime(names, 0.07) for names in ("C5 E5 G5 C6", "D5 F#5 A5 D6")], 0.2)
    write_takes("choice", [chime(names, 0.1) for names in ("E5 A5", "D5 G5")], 0.18)
    write("main_menu_click", bat(700), 0.3)
    write("victory", jingle("C5 E5 G5 C6:2 A5 B5:2 D6 C6:5", 0.12), 0.28)
    write("defeat", jingle("E4:2 D4:2 C4:2 B3 A3:5", 0.15, FLUTE), 0.2)

    write_takes("crowd", [crowd_loop(), crowd_loop()], 0.11)
    write_takes("cheer", [cheer(seconds) for seconds in (1.8, 2.2, 2.6)], 0.26)
    write_takes("stands", [jingle(riff, 0.16) for riff in ("C4 E4 G4 A4 G4:2 E4 G4:3", "G4 - G4 - A4 B4 D5:3", "F4 A4 C5 A4 D5:2 C5:3")], 0.09)
    write_takes("hit", [bat(f) for f in (640, 720, 790)], 0.4)
    write_takes("strikeout", [with_echo(add(silence(0.55), knock(f, 0.2, 2, 900))) for f in (140, 165)], 0.36)
    write_takes("home_run", [home_run(riff) for riff in ("C5 D5 E5 G5:2 E5 C6:5", "D5 F#5 A5 B5 A5 B5 D6:5")], 0.45)


if __name__ == "__main__":
    main()
