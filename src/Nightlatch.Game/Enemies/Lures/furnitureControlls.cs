namespace Nightlatch.Game.Enemies;

/// <summary>Puts the loose props back where they stood.</summary>
public sealed class furnitureControlls : Component
{
    [FromScene]
    public LooseProp[] props = [];

    public IEnumerator<Wait> cleanUp()
    {
        yield return Wait.Seconds(0.5f);
        foreach (var prop in props)
            prop.PutBack();
    }
}
