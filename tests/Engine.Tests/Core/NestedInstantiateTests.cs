/*
 * Checks that a template can be instantiated from inside another template's Awake. Instantiating
 * the outer template wakes Maker, whose Awake instantiates Part and copies the calls Part has had
 * by then. The test compares that copy, then the calls of the outer object's own Probe.
 */
using Household.Engine;

namespace Household.Engine.Tests;

public class NestedInstantiateTests
{
    /// <summary>Instantiates a template from its own creation call, as a customer builds its bubble.</summary>
    sealed class Maker : Component
    {
        public static readonly Template Part = new("Part", root => root.AddComponent<Probe>());
        public List<string>? PartCallsSeen;

        protected internal override void Awake()
        {
            var part = Part.Instantiate();
            // A copy is needed because the Probe keeps adding to its list, and later calls would
            // hide what had happened when Instantiate returned.
            PartCallsSeen = new List<string>(part.GetComponent<Probe>()!.Calls);
        }
    }

    [Fact]
    public void A_template_made_from_an_awake_wakes_before_instantiate_returns_and_the_outer_batch_goes_on()
    {
        var maker = new Template("Maker", root =>
        {
            root.AddComponent<Maker>();
            // Added after Maker, so its calls show whether the outer batch carries on once the
            // nested one is done.
            root.AddComponent<Probe>();
        });
        var world = new World(_ => { });
        var made = maker.Instantiate();

        Assert.Equal(new[] { "Awake", "OnEnable" }, made.GetComponent<Maker>()!.PartCallsSeen);
        Assert.Equal(new[] { "Awake", "OnEnable" }, made.GetComponent<Probe>()!.Calls);
        world.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, made.GetComponent<Probe>()!.Calls);
    }
}
