using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A locker's door that is bent. Once it has been forced open it keeps no tag, so nobody can shut it again.</summary>
public sealed class lockerdoorscript()
    : Door(OpenCloseGarde1.Locker with { Open = OpenCloseGarde1.Locker.Open with { Tag = Tags.Untagged } })
{
    public override string Thing => "the locker";
}
