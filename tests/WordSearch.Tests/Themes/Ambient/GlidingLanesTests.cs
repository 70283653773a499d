/*
 * Checks how circles share a limited set of gliding lanes. Building fills the free lists Right and
 * Left with vertical offsets; a spawned circle takes one entry from its side and returns it when
 * its glide ends. The free lists are therefore the shared state that decides whether a new circle
 * may move at all.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Themes.Ambient;

namespace WordSearch.Tests.Themes.Ambient;

public class GlidingLanesTests
{
    [Fact]
    public void SpacingOf100InAHeightOf500GivesTheRightAndLeftLanes()
    {
        var lanes = new GlidingLanes();

        lanes.Build(100f, 100f, 500f);

        Assert.Equal([0f, -200f, 200f], lanes.Right);
        Assert.Equal([-100f, -100f, 100f], lanes.Left);
    }

    [Fact]
    public void ACircleTakesALaneGivesItBackWhenItEndsAndDisappearsWhenNoLaneIsFree()
    {
        var area = new AmbientArea();
        var lanes = new GlidingLanes();
        var circles = Enumerable.Range(0, 10).Select(_ => area.Piece<PhaseCircleImage>(c =>
        {
            c.lanes = lanes;
            (c.spacing, c.leftYOffset, c.minSpeed, c.maxSpeed) = (100f, 100f, 300f, 300f);
        })).ToList();

        foreach (var circle in circles) circle.Spawned();

        // Six lanes in all: a circle whose side has none left is gone at once.
        var moving = circles.Count(c => c.IsMoving);
        // Every moving circle holds one lane, so moving plus free stays six whichever sides the
        // ten circles draw. With eight on the right and two on the left, five move and one left
        // lane stays free.
        Assert.Equal(6, moving + lanes.Right.Count + lanes.Left.Count);
        Assert.True(lanes.Right.Count == 0 || lanes.Left.Count == 0);
        Assert.All(circles.Where(c => !c.IsMoving), c => Assert.Equal(0f, c.Group.Alpha));
        area.StepUntil(() => circles.All(c => !c.IsMoving), 10f);
        Assert.Equal(3, lanes.Right.Count);
        Assert.Equal(3, lanes.Left.Count);
    }
}
