using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The safe: a new code of four digits in each game, written on a note somewhere in the house.</summary>
public sealed class SafeLockController : Component
{
    /// <summary>The door's, until the code opens it.</summary>
    public const string ShutTag = "safedoorlocked";

    public const int CodeLength = 4;
    public const int HighestDigit = 4;
    private const float NoteDelay = 1.2f;
    private const float ClearSeconds = 1.2f;

    /// <summary>The places of the display, and those of the note.</summary>
    public ModelView[] Num;
    public ModelView[] NumPaper;

    /// <summary>The look of each digit on the display, and on the note; 0 is an empty place.</summary>
    public Model[] Digits;
    public Model[] DigitsPaper;
    public AnimationPlayer safeDoor;
    public AudioSource safeDoorSound;

    private readonly int[] SafeNumber = new int[CodeLength];
    private readonly List<int> entered = [];

    public bool safeDoorOpen { get; private set; }

    public void setNum(int digit)
    {
        if (safeDoorOpen || entered.Count == CodeLength)
            return;
        Num[entered.Count].Model = Digits[digit];
        entered.Add(digit);
        if (entered.Count < CodeLength)
            return;
        RunAfter(ClearSeconds, reset);
        checkCorrectNumbers();
    }

    protected override void OnStart()
    {
        for (var place = 0; place < CodeLength; place++)
            SafeNumber[place] = Random.Range(1, HighestDigit + 1);
        RunAfter(NoteDelay, WriteNote);
    }

    private void WriteNote()
    {
        for (var place = 0; place < CodeLength; place++)
            NumPaper[place].Model = DigitsPaper[SafeNumber[place]];
    }

    private void reset()
    {
        entered.Clear();
        foreach (var place in Num)
            place.Model = Digits[0];
    }

    private void checkCorrectNumbers()
    {
        if (!entered.SequenceEqual(SafeNumber))
            return;
        safeDoorOpen = true;
        safeDoor.Play(LeafClips.OfficeSafeOpen);
        safeDoor.Owner.Tag = Tags.Untagged;
        safeDoorSound.Play();
    }
}
