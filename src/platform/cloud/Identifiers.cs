using System.Security.Cryptography;

namespace Drovanite.Phone;

/// <summary>Ids and tokens that can't be guessed, which is why they don't come from the run's seeded dice.</summary>
static class Identifiers
{
    const int Length = 32;

    public static string Create() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsValid(string text) => text.Length == Length && text.All(char.IsAsciiHexDigitLower);
}
