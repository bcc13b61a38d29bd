/*
 * Tests two separate parts of the habitats: the lookups between areas, animals and levels, and the
 * flight of an animal to its home. The mapping is plain data and needs no scene, but the flight is
 * added to the active scene because it moves on as the game steps.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class HabitatTests : AfterOpeningTest
{
    [Fact]
    public void Homes_are_looked_up_in_the_order_written_and_an_area_without_one_waits_for_a_coin()
    {
        var habitats = new MetaHabitatHelper { habitatItemid = 212 };
        // The arguments are area, animal and level. Area 11 is written three times and the last,
        // animal 201 at level 3, is what it answers with. Level 1 then belongs to 205, and unknown
        // keys give a coin or level 0.
        habitats.AddHabitatToMapping(10, 200, 0);
        habitats.AddHabitatToMapping(11, 201, 1);
        habitats.AddHabitatToMapping(11, 205, 1);
        habitats.AddHabitatToMapping(11, 201, 3);

        Assert.Equal((201, 3), (habitats.GetAnimalIdFromAreaId(11), habitats.GetAnimallevelFromAreaId(11)));
        Assert.Equal((ItemIDConstant.Coin, 0), (habitats.GetAnimalIdFromAreaId(99), habitats.GetAnimallevelFromAreaId(99)));
        Assert.Equal((3, 0), (habitats.GetHabitatLevelFromAnimalId(201), habitats.GetHabitatLevelFromAnimalId(211)));
        Assert.Equal((205, ItemIDConstant.Coin), (habitats.GetAnimalIdFromHabitatLevel(1), habitats.GetAnimalIdFromHabitatLevel(7)));
        // An animal without an entry still gets story data, with a default text and no sprite, so
        // a caller need not check for null.
        Assert.Equal(("Story", null), (habitats.GetAnimalStoryDataFromItemId(200).story, habitats.GetAnimalStoryDataFromItemId(200).lockSprite));
        habitats.animalStoryData.AddAnimalStoryToData(200, "Bunny Story");
        Assert.Equal("Bunny Story", habitats.GetAnimalStoryDataFromItemId(200).story);
    }

    [Fact]
    public void An_animal_flies_home_in_a_raised_arc_that_takes_its_speed_in_seconds()
    {
        var (start, end) = (new Vector3(0, 0, 0), new Vector3(10, 0, 0));
        Assert.Equal(start, MetaAnimalUnlockAnim.PointOnArc(start, end, 0));
        Assert.Equal(end, MetaAnimalUnlockAnim.PointOnArc(start, end, 1));
        // Halfway in time the point is 2.5 up but only 3.5 of 10 along, so the arc is not
        // symmetric.
        Assert.Equal(new Vector3(3.5f, 2.5f, 0), MetaAnimalUnlockAnim.PointOnArc(start, end, 0.5f));

        var flight = new MetaAnimalUnlockAnim { speed = 2 };
        var frames = 0;
        var landed = false;
        SceneLoader.ActiveScene.Root.AddChild(Make(flight).Object);
        flight.StartAnimation(start, end, default, null, () => landed = true);
        // The limit of 1000 frames ends the loop if the flight never lands. A speed of 2 means two
        // seconds, about 120 steps, so a larger speed makes a slower flight.
        while (!landed && frames < 1000)
        {
            game.Step();
            frames++;
        }

        Assert.InRange(frames, 119, 122);
        Assert.False(flight.IsAlive());
    }
}
