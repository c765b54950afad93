using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>In nightmare mode its model looks wet with blood.</summary>
public sealed class ChangeToNightmareColor : Component
{
    protected override void OnStart()
    {
        if (!Preferences.Nightmare())
            return;
        var view = Owner.Get<ModelView>();
        view.Tint = new(0.5188679f, 0.2765664f, 0.2765664f);
        view.Model = view.Model.Refinished((material, _) => material with { Metal = 0.5f, Gloss = 1 });
    }
}

/// <summary>In nightmare mode its model is the colour of dried blood.</summary>
public sealed class ChangeToNightmareColorNoGloss : Component
{
    protected override void OnStart()
    {
        if (Preferences.Nightmare())
            Owner.Get<ModelView>().Tint = new(0.4433962f, 0.1443129f, 0.1443129f);
    }
}
