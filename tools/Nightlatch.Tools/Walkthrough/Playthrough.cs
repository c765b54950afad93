using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Nightlatch.Game.Common;
using Nightlatch.Game.Escape;
using Nightlatch.Game.Player;
using Nightlatch.Scenes;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Walkthrough;

/// <summary>Which game is played.</summary>
/// <param name="Layout">Counted from 1.</param>
public sealed record GameSetup(int Layout = 1, Difficulty Difficulty = Difficulty.Practice, int Seed = 1)
{
    public int FramesPerSecond { get; init; } = 50;

    /// <summary>The Old House's option of two more locks on its front door.</summary>
    public bool ExtraLocks { get; init; }

    /// <summary>
    /// Reads the house as it was built, on another thread, while its walkable space is worked out, as the game's
    /// renderer does; it changes nothing.
    /// </summary>
    public Action<Scene>? AlongsidePaths { get; init; }
}

/// <param name="Trouble">Where it stuck or how it lost; null if it won.</param>
/// <param name="State">A hash of the house as it was left.</param>
public sealed record Outcome(string? Trouble, double Seconds, int Catches, string State)
{
    public bool Won => Trouble is null;
}

/// <summary>One game of a house, played from its first frame to the menu with nothing but the player's controls.</summary>
public abstract class Playthrough
{
    /// <summary>Longer than any catch, night and waking, and than any ending.</summary>
    public const float LongestSequence = 90;

    /// <summary>Game seconds after which a walkthrough that has not got out gives up.</summary>
    public const float LongestGame = 3600;

    protected Playthrough(GameSetup setup, HouseChoice house, int storedLayout)
    {
        var host = new Host(SceneBook.Build, setup.Seed);
        host.Preferences.SetDifficulty(setup.Difficulty);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        host.Preferences[PreferenceKeys.NextLayout] = storedLayout;
        host.Preferences[PreferenceKeys.ExtraLocks] = setup.ExtraLocks ? 1 : 0;
        host.LoadSceneNow(SceneNames.Game, setup.AlongsidePaths);
        Scene = host.Scene;
        Player = Scene.Only<FPSControllerNEW>();
        Pilot = new(host, 1f / setup.FramesPerSecond);
        Planner = new(Pilot);
        witness = new(Pilot, Planner, () => HasEscaped);
        Pilot.Frame();
    }

    private readonly Witness witness;

    /// <summary>How each catch came about, a line each.</summary>
    public IReadOnlyList<string> CatchNotes => witness.Catches;

    /// <summary>The game second from which it tells twice a second where everyone is; null for never.</summary>
    public double? TraceFrom
    {
        get => witness.TraceFrom;
        set => witness.TraceFrom = value;
    }

    public Scene Scene { get; }
    public Pilot Pilot { get; }
    public Planner Planner { get; }
    public FPSControllerNEW Player { get; }

    /// <summary>How often the game has taken the controls away in the middle of something.</summary>
    public int Catches { get; private set; }

    /// <summary>The ending has begun.</summary>
    protected abstract bool HasEscaped { get; }

    private bool HasControls =>
        !Player.playerCaught && !Player.playerLandHard && Player.controls.AreShown(Controls.Look);
    public bool IsOver => Pilot.Host.NextScene is not null;

    /// <summary>Plays for one way out, and on until the game returns to the menu.</summary>
    public Outcome Win(string route)
    {
        string? trouble = null;
        try
        {
            Persist(() => Escape(route));
            Pilot.WaitUntil(() => IsOver, LongestSequence, "the ending to finish");
        }
        catch (StuckException stuck)
        {
            trouble = stuck.Message;
        }
        var state = Fingerprint();
        if (trouble is null)
        {
            Pilot.Frame();
            if (Pilot.Scene.Name == SceneNames.EndScene)
                SitThroughEndScene();
            trouble =
                HasEscaped && Pilot.Scene.Name == SceneNames.Menu
                    ? null
                    : $"The game ended in {Pilot.Scene.Name} without an escape.";
        }
        return new(trouble, Pilot.Seconds, Catches, state);
    }

    /// <summary>Runs a plan, and again from its start each time the player has been caught and has woken.</summary>
    public void Persist(Action plan)
    {
        while (!HasEscaped)
        {
            Pilot.WaitUntil(() => HasControls || IsOver, LongestSequence, "the controls");
            if (IsOver || Pilot.Seconds > LongestGame)
                throw new StuckException($"The game was lost after {Catches} catches.");
            Pilot.Interrupts = Interrupted;
            try
            {
                if (IsChased && !outlasted)
                    RunFromChase();
                GetUp();
                plan();
                return;
            }
            catch (InterruptedException)
            {
                Catches += HasEscaped || HasControls ? 0 : 1;
            }
            finally
            {
                Pilot.Interrupts = null;
            }
        }
    }

    /// <summary>Whether, as far as he can tell, a man is after him: whatever he is about had better wait.</summary>
    protected virtual bool IsChased => false;

    /// <summary>Gets away from whoever is after him; it ends when the chase does, or when running is no more use.</summary>
    protected virtual void Flee() { }

    private bool fleeing;

    /// <summary>A chase that he ran from for as long as he could, and that he now takes no more notice of.</summary>
    private bool outlasted;

    /// <summary>Caught, or chased while he was about something else.</summary>
    private bool Interrupted()
    {
        outlasted &= IsChased;
        return !HasControls || IsChased && !fleeing && !outlasted || !fleeing && BreaksOff();
    }

    private void RunFromChase()
    {
        fleeing = true;
        try
        {
            Flee();
        }
        finally
        {
            fleeing = false;
        }
        outlasted = IsChased;
    }

    /// <summary>Whether something has come about that calls for what he does on waking first, whatever he is about.</summary>
    protected virtual bool BreaksOff() => false;

    /// <summary>Whatever must be done first on waking.</summary>
    protected virtual void GetUp() { }

    /// <summary>Does all that remains to be done, however the house stands.</summary>
    public abstract void Escape(string route);

    private void SitThroughEndScene()
    {
        var button = Pilot.Scene.Only<startEndScene>().menuButton;
        Pilot.TryUntil(() => button.Owner.Active, LongestSequence);
        Pilot.Click(button);
        Pilot.Frame();
    }

    private string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var thing in Scene.All<Collider>().Select(collider => collider.Owner))
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{thing.Name}/{thing.Tag}/{thing.ActiveInScene}"));
            hash.AppendData(MemoryMarshal.AsBytes([thing.Position]));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..16];
    }
}
