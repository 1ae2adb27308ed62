/*
 * Checks overlap queries, ray casts and contact events against shapes whose distances can be
 * worked out by hand. Queries write to the shared buffer of four and return how many colliders
 * they found. They see moves and switches at once, while contacts are reported in a frame and need
 * a Step.
 */
namespace Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private readonly Collider[] _found = new Collider[4];

    /// <summary>
    /// Turned by 90 degrees, the box spans 950 to 1050 across and -200 to 200 upwards. At 1060 the
    /// edge is 10 away, within 11. The last point is 8 from the corner on both axes, about 11.3 in
    /// all, so a radius of 10 misses.
    /// </summary>
    [Theory]
    [InlineData(1000, 190, 0, true)]
    [InlineData(1190, 0, 0, false)]
    [InlineData(1060, 0, 11, true)]
    [InlineData(1058, 208, 10, false)]
    public void A_circle_finds_a_box_where_its_parent_has_moved_and_turned_it(float x, float y, float radius, bool isFound)
    {
        var parent = Scene.Add(new SceneObject().Holding(new SceneObject().With(new BoxCollider(400, 100))));
        // Lets a frame pass with the box in its old place, so that a query relying on an outdated
        // position would fail.
        Step();
        parent.At(1000, 0).LocalRotation = 90;
        Assert.Equal(isFound ? 1 : 0, Physics.OverlapCircle(new(x, y), radius, Physics.AllLayers, _found));
    }

    [Fact]
    public void A_ray_respects_its_length_the_layers_the_buffer_and_switches()
    {
        var row = Enumerable.Range(0, 6).Select(i => Add(new CircleCollider(10)).Object.At(i * 300, 0)).ToList();
        row[1].Layer = 3;
        // The ray ends at 650 and meets the circles at 0, 300 and 600. Layers are bits, so 1 << 3
        // picks layer 3 alone. The long ray crosses all six, but the buffer holds four.
        Assert.Equal((3, 1, 4), (Cast(700, Physics.AllLayers), Cast(700, 1 << 3), Cast(2000, Physics.AllLayers)));
        row[1].SetActive(false);
        Assert.Equal(0, Cast(700, 1 << 3));

        int Cast(float length, int layers) => Physics.Raycast(new(-50, 5), Vector2.UnitX, length, layers, _found);
    }

    [Fact]
    public void A_contact_is_reported_once_for_each_entry()
    {
        Add(new PolygonCollider { ContactLayers = 1, Points = [new(0, 0), new(100, 0), new(0, 100)] }).Entered += _ => Calls.Add("in");
        var visitor = Add(new CircleCollider(5)).Object;
        // The slanted side is the line x + y = 100. The point (80, 80) lies inside the triangle's
        // bounding box but beyond that side; 20 and 30 are inside, and the move between them is no
        // new entry.
        foreach (var (at, calls) in new[] { (80, ""), (20, "in"), (30, ""), (80, ""), (20, "in") })
        {
            visitor.At(at, at);
            Step();
            AssertCalls(calls);
        }
    }
}
