/*
 * Checks two delayed effects in a sandbox scene, a plate that drops once its screws are out and a
 * text that hides itself. Each delay is bracketed by one look just before it is due and one just
 * after.
 */
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Game.House;

public class SmallLockTests
{
    private readonly Sandbox box = new();

    [Fact]
    public void A_plate_falls_a_second_after_its_last_screw_however_often_the_others_were_turned()
    {
        var plate = box.Scene.Add("Plate");
        plate.Add(new BoxCollider());
        var body = plate.Add(new RigidBody { IsKinematic = true });
        SceneObject[] screws = [plate.AddChild("Screw1"), plate.AddChild("Screw2")];
        var rule = plate.Add(new skruvplatta { Screw = screws });
        rule.ScrewBort(screws[0]);
        rule.ScrewBort(screws[0]);
        // Two seconds would be enough for the plate to fall if the repeated first screw had
        // counted as the second one.
        box.Run(2);
        rule.ScrewBort(screws[1]);
        box.Run(0.9f);
        Assert.Equal((true, 0), (body.IsKinematic, plate.Children.Count));
        box.Run(0.2f);
        Assert.False(body.IsKinematic);
    }

    [Fact]
    public void A_text_hides_itself_three_seconds_after_each_time_it_is_shown()
    {
        var text = box.Scene.Add("Text");
        text.Add<TextInactivate>();
        // The second round shows that the wait starts afresh whenever the text is made active
        // again.
        for (var time = 0; time < 2; time++)
        {
            text.Active = true;
            box.Run(2.9f);
            Assert.True(text.Active);
            box.Run(0.2f);
            Assert.False(text.Active);
        }
    }
}
