namespace Drovanite.Content;

/// <summary>
/// Reads lines of music, a word to a step: "C5" strikes a note, "C4+E4" several, "x" a drum, "-" holds and "." rests.
/// "|" marks a bar for the reader. There are no sharps or flats: every sound of the game is in C major or its A minor.
/// </summary>
static class Score
{
    public const int MiddleC = 60;

    public readonly record struct Note(int Pitch, int Step, int Steps);

    public static IEnumerable<Note> Read(string line)
    {
        string[] words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".") continue;
            int steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string name in words[step].Split('+')) yield return new Note(PitchOf(name), step, steps);
        }
    }

    public static int PitchOf(string name) => name switch
    {
        "x" => MiddleC,
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave] => "C.D.EF.G.A.B".IndexOf(letter) + 12 * (octave - '0' + 1),
        _ => throw new FormatException($"{name} is not a note."),
    };
}

/// <summary>A bar's harmony: a bass note, the one the bass steps to, and the notes above them.</summary>
sealed record Chord(string Root, string Step, params string[] Notes)
{
    /// <summary>Spells a pattern out: "r" is the root, "s" the step, "c" the whole chord, and a digit one of its notes.</summary>
    public string Spell(string pattern) => string.Concat(pattern.Select(sign => sign switch
    {
        'r' => Root,
        's' => Step,
        'c' => string.Join('+', Notes),
        >= '1' and <= '9' => Notes[sign - '1'],
        _ => sign.ToString(),
    }));

    /// <summary>The pattern once for each chord, as one line.</summary>
    public static string Line(IEnumerable<Chord> bars, string pattern) => string.Join('|', bars.Select(chord => chord.Spell(pattern)));
}
