namespace Nightlatch.Art.Sounds;

/// <summary>How loud a finished clip is, in decibels below full scale.</summary>
internal enum Level
{
    Faint = -31,
    Quiet = -26,
    Normal = -21,
    Loud = -17,
    Huge = -12,
}
