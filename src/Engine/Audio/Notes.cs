/*
 * Parses a letter, an optional accidental and one octave digit into a semitone count, then into an
 * equal-tempered frequency; one method throws on bad input, the other returns false.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Note names to frequencies: "A4" is 440 Hz, "C#5" and "Db5" the same key, octaves 0 to 9.</summary>
public static class Notes
{
    public static float Frequency(string note)
    {
        if (!TryFrequency(note, out var f)) throw new ArgumentException($"Not a note: '{note}'", nameof(note));
        return f;
    }

    public static bool TryFrequency(ReadOnlySpan<char> note, out float frequency)
    {
        frequency = 0f;
        if (note.Length < 2) return false;
        int semitone;
        switch (char.ToUpperInvariant(note[0]))
        {
            case 'C': semitone = 0; break;
            case 'D': semitone = 2; break;
            case 'E': semitone = 4; break;
            case 'F': semitone = 5; break;
            case 'G': semitone = 7; break;
            case 'A': semitone = 9; break;
            case 'B': semitone = 11; break;
            default: return false;
        }
        var i = 1;
        if (note[i] == '#') { semitone++; i++; }
        else if (note[i] == 'b') { semitone--; i++; }
        // Exactly one digit must remain. The length test runs first, so "C#", where i is already
        // past the end, fails without being indexed.
        if (i != note.Length - 1 || !char.IsAsciiDigit(note[i])) return false;
        var octave = note[i] - '0';
        // C4 gives 60 and A4 gives 69, the 440 Hz reference; "Cb4" gives 59, the same key as B3.
        var midi = 12 * (octave + 1) + semitone;
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }
}
