using System.Text;

namespace Nightlatch.Tools.Aim;

/// <summary>
/// A hash of a text that is the same in every run, unlike the runtime's own string hash, which is drawn anew for each
/// process.
/// </summary>
internal static class StableHash
{
    /// <summary>64-bit FNV-1a over the text's UTF-8 bytes, folded to an int.</summary>
    public static int Of(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in Encoding.UTF8.GetBytes(text))
            hash = (hash ^ b) * 1099511628211UL;
        return (int)(hash ^ (hash >> 32));
    }
}
