/*
 * Supplies the scene pieces that the physics tests share: placed nodes, equal-sized shapes,
 * sampled ground and a contact log.
 */
namespace Brastell.Engine.Tests;

/// <summary>Props for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Position and contents are set before the node joins the scene, so its components begin there
    /// already in place.
    /// </summary>
    protected static Node Place(string name, Vector3 position, params ReadOnlySpan<Entity> contents) =>
        Scenes.Active.Add(new Node(name) { LocalPosition = position }.With(contents));

    /// <summary>Something of each kind that spans -1 to 1 on every axis.</summary>
    protected static Collider Solid(string kind) => kind switch
    {
        "sphere" => new SphereCollider { Radius = 1f },
        "capsule" => new CapsuleCollider { Radius = 1f, Height = 2.01f },
        "box" => new BoxCollider { Size = new(2f) },
        _ => new MeshCollider { Mesh = Cube() },
    };

    /// <summary>Ground of 200 by 200 around the origin.</summary>
    protected static Node Ground(Func<float, float, float> heightAt)
    {
        // Samples lie 2 units apart and are indexed by Z first: index 0 is -100, 50 is 0 and 100
        // is 100. A sudden change in heightAt therefore becomes a ramp between two samples.
        var heights = new float[101, 101];
        for (var z = 0; z <= 100; z++)
        {
            for (var x = 0; x <= 100; x++)
                heights[z, x] = heightAt(x * 2f - 100f, z * 2f - 100f);
        }
        return Place("ground", new(-100f, 0f, -100f), new HeightFieldCollider { Field = new(heights, new(200f, 1f, 200f)) });
    }

    /// <summary>
    /// The bits of a corner's index choose its sides: 5 is binary 101, so X and Z are 1 and Y is
    /// -1. The triangles are wound so that their cross products point outward.
    /// </summary>
    private static Mesh Cube() => new()
    {
        Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2f - Vector3.One)],
        Indices = [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3],
    };

    protected sealed class Listener : Component
    {
        public bool parksOnHit;

        public List<string> Heard { get; } = [];

        public Contact Last { get; private set; }

        /// <summary>
        /// The contact is noted before parking, so the log keeps the hit that ended the flight.
        /// </summary>
        protected override void OnContactEnter(in Contact contact)
        {
            Note("enter", contact);
            if (parksOnHit)
                Node.Active = false;
        }

        protected override void OnContactStay(in Contact contact) => Note("stay", contact);

        protected override void OnContactExit(in Contact contact) => Note("exit", contact);

        private void Note(string what, in Contact contact)
        {
            Last = contact;
            Heard.Add($"{what} {contact.OtherNode.Name}");
        }
    }
}
