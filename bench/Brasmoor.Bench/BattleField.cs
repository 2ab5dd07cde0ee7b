using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Bench;

/// <summary>
/// A battle reduced to its physics: fighters (dynamic capsules, each with a search volume as a trigger child)
/// walk toward a solid barricade and crowd against it, while arrows (fast triggers) fly out through them,
/// piercing two fighters and going back to their pool on the third or when they leave the field, to be shot again.
/// </summary>
internal static class BattleField
{
    public const int WallLayer = 0;
    public const int FighterLayer = 8;
    public const int SearchLayer = 9;
    public const int ArrowLayer = 10;

    /// <summary>Width of the field at 400 fighters: about eight deep once they all stand at the barricade.</summary>
    public const float FullWidth = 50f;
    public const float Depth = 60f;

    /// <summary>
    /// A field <paramref name="width"/> wide. Arrows fly over the whole width and pass between the fighters;
    /// the barricade is far wider, so the crowd spreading along it cannot walk round its ends.
    /// </summary>
    public static Runtime Build(int fighters, int arrows, float width, int seed)
    {
        var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), Random = new SeededRandom(seed) });
        var layers = runtime.Physics.LayerCollision;
        layers.SetIgnore(SearchLayer, SearchLayer);
        layers.SetIgnore(SearchLayer, ArrowLayer);
        layers.SetIgnore(ArrowLayer, ArrowLayer);
        runtime.Scenes.Register("Battle", rt => Populate(rt, fighters, arrows, width));
        runtime.LoadFirstScene("Battle");
        return runtime;
    }

    private static void Populate(Runtime runtime, int fighters, int arrows, float width)
    {
        var random = runtime.Random;
        var wall = runtime.CreateObject("Gate");
        wall.Tag = "Gate";
        wall.Layer = WallLayer;
        wall.Transform.Position = new(0, 1.5f, 0);
        wall.Add<BoxCollider>().Size = new(width * 3f, 3f, 1f);

        for (var i = 0; i < fighters; i++)
        {
            var fighter = runtime.CreateObject("Enemy");
            fighter.Tag = "Enemy";
            fighter.Layer = FighterLayer;
            fighter.Transform.Position = new(random.Range(-width / 2, width / 2), 0, random.Range(3f, Depth));
            var body = fighter.Add<CapsuleCollider>();
            body.Center = new(0, 0.9f, 0);
            body.Radius = 0.4f;
            body.Height = 1.8f;
            fighter.Add<RigidBody>().UseGravity = false;
            fighter.Add<Walker>().Speed = random.Range(2f, 4f);
            var search = runtime.CreateObject("Search", fighter.Transform);
            search.Layer = SearchLayer;
            search.Transform.LocalPosition = new(0, 0.9f, 0);
            var volume = search.Add<SphereCollider>();
            volume.Radius = 1.5f;
            volume.IsTrigger = true;
        }

        var bow = runtime.CreateObject("Bow").Add<Bow>();
        bow.Width = width;
        for (var i = 0; i < arrows; i++)
        {
            var arrow = runtime.CreateObject("Arrow");
            arrow.Tag = "PlayerAttack";
            arrow.Layer = ArrowLayer;
            var shape = arrow.Add<CapsuleCollider>();
            shape.Radius = 0.05f;
            shape.Height = 0.8f;
            shape.Direction = CapsuleDirection.Z;
            shape.IsTrigger = true;
            arrow.Add<RigidBody>().UseGravity = false;
            var shot = arrow.Add<Arrow>();
            shot.Bow = bow;
            bow.Place(shot, random.Range(0.5f, Depth));
        }
    }

    /// <summary>Walks straight at the barricade, rewriting its velocity on every step as fighters do.</summary>
    private sealed class Walker : Component
    {
        public float Speed;
        public int Hits;
        private RigidBody body = null!;

        protected override void OnSceneStart() => body = Find<RigidBody>()!;

        protected override void OnFixedStep() => body.Velocity = new(0, 0, -Speed);

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Find<Arrow>() is { } arrow)
            {
                Hits += arrow.ATK;
            }
        }
    }

    /// <summary>A pooled, piercing shot: back to the bow on its third fighter or when it leaves the field.</summary>
    private sealed class Arrow : Component
    {
        public Bow Bow = null!;
        public int ATK = 1;
        public int Pierce;

        protected override void OnFixedStep()
        {
            if (Transform.Position.Z > Depth + 2f)
            {
                Bow.Return(this);
            }
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Object.Layer == FighterLayer && --Pierce < 0)
            {
                Bow.Return(this);
            }
        }
    }

    /// <summary>The arrows' pool: every arrow returned on one step is shot again from the barricade on the next.</summary>
    private sealed class Bow : Component
    {
        private readonly List<Arrow> idle = [];
        public float Width;

        public void Return(Arrow arrow)
        {
            if (arrow.Object.ActiveSelf)
            {
                arrow.Object.Hide();
                idle.Add(arrow);
            }
        }

        public void Place(Arrow arrow, float z)
        {
            arrow.Transform.Position = new(Runtime.Random.Range(-Width / 2, Width / 2), 1f, z);
            arrow.Find<RigidBody>()!.Velocity = new(0, 0, 60f);
            arrow.Pierce = 2;
        }

        protected override void OnFixedStep()
        {
            foreach (var arrow in idle)
            {
                Place(arrow, 1f);
                arrow.Object.Show();
            }
            idle.Clear();
        }
    }
}
