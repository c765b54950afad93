using Nightlatch.Game.Common;
using Nightlatch.Game.House;

namespace Nightlatch.Tests.Scenes.HouseA;

public class OddDoorTests
{
    private readonly Hunt hunt = Hunt.InOldHouse();

    [Theory]
    [InlineData(openCloseBackyardDoor.BabyTag, true)]
    [InlineData(Tags.Untagged, false)]
    public void Only_a_baby_pushes_the_yard_door_open(string tag, bool opens)
    {
        var door = hunt.Scene.Only<openCloseBackyardDoor>();
        door.Owner.Add(new BoxCollider { Size = new(6), IsTrigger = true });
        var visitor = hunt.Scene.Add("Visitor", new(0, 200, 0));
        visitor.Tag = tag;
        visitor.Add(new RigidBody { IsKinematic = true });
        visitor.Add(new BoxCollider { Size = new(0.3f) });
        hunt.Wait(0.1f);
        Assert.False(door.DoorOpen);

        visitor.Position = door.Owner.Position + Vector3.One;
        hunt.Wait(0.3f);

        Assert.Equal(opens, door.DoorOpen);
    }
}
