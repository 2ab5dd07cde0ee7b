/*
 * Checks how models and particles are gathered into vertex and index batches for drawing.
 * ModelBatcher keeps one GeometryBatch per PrimitiveKind, indexed by the enum's value, and
 * ParticleBatcher keeps a single one; a batch is a list of chunks whose counts say how much of
 * their arrays is in use. Each test builds a runtime with NewRuntime, adds a camera and objects,
 * gathers, and compares the counts with figures worked out from the shapes. The chunk test fills a
 * GeometryBatch directly, without a runtime.
 */
using System.Numerics;
using Brasmoor.Engine;

namespace Brasmoor.Desktop.Tests;

public class BatchingTests
{
    // Two boxes of 24 vertices and a sphere of 26 (a small one: 8 segments around).
    private static readonly ModelShape Figure = new(
    [
        new ModelPart(PrimitiveKind.Box, PosePart.Body, new Vector3(0, 1, 0), new Vector3(0.5f, 0.6f, 0.3f), new Color(1, 0, 0)),
        new ModelPart(PrimitiveKind.Sphere, PosePart.Head, new Vector3(0, 1.6f, 0), new Vector3(0.3f), new Color(0, 1, 0)),
        new ModelPart(PrimitiveKind.Box, PosePart.LegL, new Vector3(0, 0.4f, 0), new Vector3(0.2f, 0.8f, 0.2f), new Color(0, 0, 1)),
    ]);

    /// <summary>
    /// A cube of side 1 centred on its model, so its sides lie 0.5 from the model's position before
    /// scaling.
    /// </summary>
    private static readonly ModelShape Block = new([new ModelPart(PrimitiveKind.Box, PosePart.Body, Vector3.Zero, Vector3.One, Color.White)]);

    [Fact]
    public void Each_kind_gathers_the_parts_of_every_model_the_camera_sees()
    {
        var runtime = NewRuntime();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        // Bit n of the mask lets layer n through, so this camera sees layers 0 and 4.
        camera.CullingMask = 1 << 0 | 1 << 4;
        Model(runtime, Figure, Vector3.Zero);
        Model(runtime, Figure, new Vector3(3, 0, 0)).Object.Layer = 4;
        Model(runtime, Figure, Vector3.Zero).Object.Layer = 5;   // not in the mask
        Model(runtime, Figure, Vector3.Zero).Visible = false;
        Model(runtime, Figure, Vector3.Zero).Object.Hide();
        // A model without a shape has no parts and must be passed over without an error.
        Model(runtime, null, Vector3.Zero);
        var batcher = new ModelBatcher();

        batcher.Gather(runtime.Models, camera);

        // Only the first two of the six models count: 2 models x 2 boxes x 24 vertices = 96, and 2
        // spheres x 26 = 52 below.
        Assert.Equal(2 * 2 * 24, Vertices(batcher.Batches[(int)PrimitiveKind.Box]));
        Assert.Equal(2 * 26, Vertices(batcher.Batches[(int)PrimitiveKind.Sphere]));
        Assert.Equal(0, Vertices(batcher.Batches[(int)PrimitiveKind.Cylinder]));
        var boxes = batcher.Batches[(int)PrimitiveKind.Box][0];
        // A box has 6 faces of 2 triangles, so 36 indices; four boxes make 144.
        Assert.Equal(2 * 2 * 36, boxes.IndexCount);
        // The check stops at IndexCount because the array can be longer than the part in use. An
        // index outside the chunk's vertices would point at leftover data.
        Assert.All(boxes.Indices.Take(boxes.IndexCount), i => Assert.InRange(i, 0, boxes.VertexCount - 1));
    }

    [Fact]
    public void Parts_arrive_in_world_space_in_their_tinted_colour()
    {
        var runtime = NewRuntime();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        var model = Model(runtime, Block, new Vector3(10, 0, 0));
        // Twice as wide, the box reaches 1 to each side of x = 10, hence the 9 and 11 below.
        model.Transform.LocalScale = new Vector3(2, 1, 1);
        // The tint's alpha is its share in the mix, not transparency, so the vertices stay opaque.
        // In the packed value R is the lowest byte, so the hex literal reads A, B, G, R.
        model.Tint = new Color(0, 0, 1, 0.5f);
        var batcher = new ModelBatcher();

        batcher.Gather(runtime.Models, camera);

        var chunk = batcher.Batches[(int)PrimitiveKind.Box][0];
        var vertices = chunk.Vertices.AsSpan(0, chunk.VertexCount).ToArray();
        Assert.Equal(9f, vertices.Min(v => v.Position.X), 4);
        Assert.Equal(11f, vertices.Max(v => v.Position.X), 4);
        // White half mixed with blue: R and G at 128, B and A at 255, as bytes R, G, B, A.
        Assert.All(vertices, v => Assert.Equal(0xFF_FF_80_80u, v.Color));
        // Stretched along x, the box's side faces still point straight along x.
        var side = vertices.First(v => v.Position.X > 10.9f && v.Normal.X != 0);
        // Normalised here first, so the test holds whatever length the gathered normal has.
        Assert.Equal(0f, Vector3.Normalize(side.Normal).Y, 5);
    }

    [Fact]
    public void A_batch_past_the_reach_of_16_bit_indices_goes_on_in_another_chunk()
    {
        var mesh = PrimitiveMeshes.Build(PrimitiveKind.Box, Vector3.One);
        var batch = new GeometryBatch();
        for (var i = 0; i < 3000; i++)
        {
            // Adds the same box over and over, since only the counts matter here.
            batch.Add(mesh, Matrix4x4.Identity, Matrix4x4.Identity, 0);
        }

        // 2730 boxes of 24 vertices fit in 65536; the other 270 go on.
        Assert.Equal(2, batch.ChunkCount);
        // A box is never split between chunks: one more would make 65544 vertices, while 16-bit
        // indices reach only 0 to 65535.
        Assert.Equal((65520, 2730 * 36), (batch[0].VertexCount, batch[0].IndexCount));
        Assert.Equal((6480, 270 * 36), (batch[1].VertexCount, batch[1].IndexCount));
        Assert.Equal(3000 * 24, Vertices(batch));
        // Indices count from the start of their own chunk, so the highest is 270 x 24 - 1 = 6479,
        // not a number running on from the first chunk.
        Assert.Equal(6479, batch[1].Indices.AsSpan(0, batch[1].IndexCount).ToArray().Max());

        batch.Clear();
        Assert.Equal(0, batch.ChunkCount);
    }

    [Fact]
    public void Particles_become_squares_facing_the_camera_that_fade_as_they_age()
    {
        var runtime = NewRuntime();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        // Turned about two axes, so squares lined up with the world's axes would fail the checks
        // below.
        camera.Transform.EulerAngles = new Vector3(30, 45, 0);
        var emitter = runtime.CreateObject("sparks").Add<ParticleEmitter>();
        // Keeps the emitter from starting by itself, so the burst of 3 gives all its particles.
        emitter.PlayOnShow = false;
        emitter.Lifetime = new FloatRange(1);
        emitter.Size = new FloatRange(0.5f);
        emitter.Color = new Color(1, 1, 1, 0.8f);
        emitter.Speed = new FloatRange(0);
        emitter.Burst(3);
        // Four steps of 1/16 s make exactly 0.25 s, a quarter of the 1 s lifetime; 1/16 has no
        // rounding error as a float.
        for (var i = 0; i < 4; i++)
        {
            runtime.RunFrame(1 / 16f);
        }

        // Its 5 particles would add 20 vertices if a hidden emitter were gathered.
        var hidden = runtime.CreateObject("hidden").Add<ParticleEmitter>();
        hidden.Burst(5);
        hidden.Object.Hide();
        var batcher = new ParticleBatcher();

        batcher.Gather(runtime.Particles, camera);

        var chunk = batcher.Batch[0];
        // Three particles of 4 corners and 2 triangles each: 12 vertices and 18 indices.
        Assert.Equal((12, 18), (chunk.VertexCount, chunk.IndexCount));
        var corners = chunk.Vertices.AsSpan(0, 4).ToArray();
        // Two neighbouring sides both have the emitter's size of 0.5.
        Assert.Equal(0.5f, Vector3.Distance(corners[0].Position, corners[1].Position), 4);
        Assert.Equal(0.5f, Vector3.Distance(corners[1].Position, corners[2].Position), 4);
        // A side at right angles to the view direction has a dot product of 0 with it; two such
        // sides put the whole square face on to the camera.
        Assert.Equal(0f, Vector3.Dot(corners[1].Position - corners[0].Position, camera.Transform.Forward), 4);
        Assert.Equal(0f, Vector3.Dot(corners[2].Position - corners[1].Position, camera.Transform.Forward), 4);
        // A quarter of its life gone: alpha 0.8 x 0.75 = 0.6, byte 153.
        Assert.All(chunk.Vertices.AsSpan(0, 12).ToArray(), v => Assert.Equal(153u, v.Color >> 24));
    }

    [Fact]
    public void Gathering_a_walking_crowd_allocates_nothing_once_warmed_up()
    {
        var runtime = NewRuntime();
        var camera = runtime.CreateObject("camera").Add<Camera>();
        var controller = new AnimatorController { Layers = [new AnimatorLayer { States = [new AnimationState("Walk", 0.8f) { Loop = true }] }] };
        for (var i = 0; i < 200; i++)
        {
            var model = Model(runtime, Figure, new Vector3(i % 20, 0, i / 20));
            model.Object.Add<Animator>().Controller = controller;
        }
        var emitter = runtime.CreateObject("sparks").Add<ParticleEmitter>();
        emitter.Loop = true;
        emitter.Rate = 200;
        var models = new ModelBatcher();
        var particles = new ParticleBatcher();
        void Frame()
        {
            runtime.RunFrame(1 / 60f);
            models.Gather(runtime.Models, camera);
            particles.Gather(runtime.Particles, camera);
        }
        // A second of frames lets lists and buffers grow to their working size before the counting
        // starts.
        for (var i = 0; i < 60; i++)
        {
            Frame();
        }

        // The counter covers this thread alone, so tests running on others cannot disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            Frame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the frames did gather the crowd, and that each Gather starts afresh: 200 x 74
        // = 14800 vertices, not a sum over 90 frames.
        Assert.Equal(200 * (2 * 24 + 26), models.Batches.Sum(Vertices));
    }

    /// <summary>
    /// Adds up all chunks, so a total holds however the batch was divided.
    /// </summary>
    private static int Vertices(GeometryBatch batch) => Enumerable.Range(0, batch.ChunkCount).Sum(i => batch[i].VertexCount);

    /// <summary>
    /// The scene is empty and the random seed fixed, so a test meets only the objects it creates
    /// and the same random numbers on every run.
    /// </summary>
    private static Runtime NewRuntime()
    {
        var runtime = new Runtime(new RuntimeServices { Store = new MemoryPreferenceStore(), Random = new SeededRandom(1) });
        runtime.Scenes.Register("Test", _ => { });
        runtime.LoadFirstScene("Test");
        return runtime;
    }

    private static StandInModel Model(Runtime runtime, ModelShape? shape, Vector3 position)
    {
        var model = runtime.CreateObject("model").Add<StandInModel>();
        model.Shape = shape;
        model.Transform.Position = position;
        return model;
    }
}
