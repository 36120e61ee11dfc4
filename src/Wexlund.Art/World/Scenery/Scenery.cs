namespace Wexlund.Art.World;

/// <summary>From how far away something can be seen. The value is the side of the tiles that it is merged in.</summary>
public enum Sight
{
    /// <summary>Small things: railings, window sills, café tables.</summary>
    Near = 48,

    /// <summary>What gives a street its depth: awnings, cornices, road markings.</summary>
    Middle = 80,

    /// <summary>Ground, woods and the bodies of buildings, seen up to the fog.</summary>
    Far = 128,

    /// <summary>Drawn only beyond the fog, as a silhouette.</summary>
    Skyline = 1024,
}

public enum Footing
{
    Road,
    Dirt,
    Grass,
    Sand,
}

/// <summary>
/// A part of the world, described once and then shared by every run. Describing it is cheap: what it draws is merged
/// tile by tile into meshes, which are built only when someone looks.
/// </summary>
public sealed class Scenery(string name)
{
    readonly Dictionary<(Sight Sight, int Column, int Row), Batch> tiles = [];
    readonly Dictionary<Footing, Batch> grounds = [];
    readonly List<(Prop, Pose, float)> props = [];
    readonly SignBoards signs = new(name);
    readonly List<(Pose, Vector3)> boxes = [];
    readonly List<Vector3[]> hulls = [];
    readonly List<Glow> glows = [];

    public string Name => name;
    public IEnumerable<(Sight Sight, Mesh Mesh)> Tiles => tiles.Select(tile => (tile.Key.Sight, tile.Value.Mesh));

    public IEnumerable<(Footing Footing, Lazy<CollisionMesh> Mesh)> Grounds =>
        grounds.Select(ground => (ground.Key, ground.Value.Collision));

    public IReadOnlyList<(Prop Prop, Pose Pose, float Scale)> Props => props;
    public IReadOnlyList<(Picture Picture, Pose Pose, Vector2 Size)> Signs => signs.Signs;

    /// <summary>The signs, merged into a few meshes over a few sheets of their pictures.</summary>
    public IReadOnlyList<SignTile> SignTiles => signs.Tiles;

    public IReadOnlyList<(Pose Foot, Vector3 Size)> Boxes => boxes;
    public IReadOnlyList<Vector3[]> Hulls => hulls;
    public IReadOnlyList<Glow> Glows => glows;

    /// <summary>Everything that it shows, for a loading screen to prepare.</summary>
    public IEnumerable<Mesh> Meshes =>
        Tiles
            .Select(tile => tile.Mesh)
            .Concat(Props.SelectMany(placed => new[] { placed.Prop.Mesh, placed.Prop.FarMesh }).OfType<Mesh>())
            .Concat(SignTiles.Select(tile => tile.Mesh))
            .Distinct();

    /// <summary>Draws something round a pose. The drawing runs later, on any thread: roll all dice beforehand.</summary>
    public void Draw(Sight sight, Pose pose, Action<MeshBuilder> draw) =>
        DrawNear(sight, pose.Position, At(pose, draw));

    /// <summary>Draws something in the world's own coordinates, as a part of the tile that holds a point.</summary>
    public void DrawNear(Sight sight, Vector3 point, Action<MeshBuilder> draw)
    {
        var tile = (sight, (int)MathF.Floor(point.X / (int)sight), (int)MathF.Floor(point.Z / (int)sight));
        BatchOf(tiles, tile).Drawings.Add(draw);
    }

    /// <summary>Draws something tall, which stays in sight beyond the fog.</summary>
    public void DrawLandmark(Pose pose, Action<MeshBuilder> draw)
    {
        Draw(Sight.Far, pose, draw);
        Draw(Sight.Skyline, pose, draw);
    }

    /// <summary>Unseen triangles to drive on, in the world's coordinates. Keep them few.</summary>
    public void Ground(Footing footing, Action<MeshBuilder> draw) => BatchOf(grounds, footing).Drawings.Add(draw);

    public void Ground(Footing footing, Pose pose, Action<MeshBuilder> draw) => Ground(footing, At(pose, draw));

    public void Put(Prop prop, Pose pose, float scale = 1f) => props.Add((prop, pose, scale));

    /// <summary>An upright picture round a pose, read from in front of it, that lights up at night.</summary>
    public void Sign(Picture picture, Pose pose, float width) =>
        signs.Add(picture, pose, new(width, width * picture.Height / picture.Width));

    /// <summary>An unseen box that stands on a pose.</summary>
    public void Solid(Pose foot, float width, float height, float length) =>
        boxes.Add((foot, new(width, height, length)));

    /// <summary>An unseen convex body that stands on a plan.</summary>
    public void Solid(IReadOnlyList<Vector2> plan, float bottom, float top) =>
        hulls.Add([.. plan.SelectMany(corner => new[] { corner.AtHeight(bottom), corner.AtHeight(top) })]);

    public void Light(Glow glow) => glows.Add(glow);

    /// <summary>A light whose position is given from a pose.</summary>
    public void Light(Pose pose, Glow glow) => Light(glow with { Position = pose.ToWorld(glow.Position) });

    static Action<MeshBuilder> At(Pose pose, Action<MeshBuilder> draw) =>
        mesh =>
        {
            using var placed = mesh.Place(pose.Position, pose.Rotation);
            draw(mesh);
        };

    Batch BatchOf<TKey>(Dictionary<TKey, Batch> batches, TKey key)
        where TKey : notnull => batches.TryGetValue(key, out var batch) ? batch : batches[key] = new($"{name} {key}");

    sealed class Batch
    {
        public Batch(string name)
        {
            Mesh = new(name, DrawAll);
            Collision = new(() => new(new Mesh(name, DrawAll)));
        }

        public List<Action<MeshBuilder>> Drawings { get; } = [];
        public Mesh Mesh { get; }
        public Lazy<CollisionMesh> Collision { get; }

        void DrawAll(MeshBuilder mesh) => Drawings.ForEach(draw => draw(mesh));
    }
}
