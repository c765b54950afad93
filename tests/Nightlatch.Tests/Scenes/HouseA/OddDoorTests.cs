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

    [Fact]
    public void The_opener_button_shows_only_while_an_opener_is_within_reach()
    {
        var eye = hunt.Scene.Add("Eye", new(0, 200, 0));
        var button = hunt.Scene.Add("Button");
        var opener = hunt.Scene.Add("Opener", new(0, 200, 3));
        opener.Tag = SeeDooropener.OpenerTag;
        opener.Add(new BoxCollider { Size = Vector3.One });
        eye.Add(new SeeDooropener { yellowRay1 = eye, hitDoorButton = button });

        hunt.Wait(0.1f);
        Assert.True(button.Active);
        eye.Position -= 2 * Vector3.UnitZ;
        hunt.Wait(0.1f);
        Assert.False(button.Active);
    }
}
