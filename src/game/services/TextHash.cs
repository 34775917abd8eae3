namespace Util;

/// <summary>A hash that is the same on every device and in every run, which the runtime's own is not.</summary>
public static class TextHash
{
    public static int Of(string text)
    {
        unchecked
        {
            int even = 5381, odd = 5381;
            for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            {
                if (i % 2 == 0)
                    even = (even * 33) ^ text[i];
                else
                    odd = (odd * 33) ^ text[i];
            }

            return even + odd * 1566083941;
        }
    }

    /// <summary>The index, below <paramref name="count"/>, that the text stands for.</summary>
    public static int Pick(string text, int count) => (int)(Math.Abs((long)Of(text)) % count);
}
