namespace Vexley.Content;

/// <summary>
/// Two facing pages and what pops up from them. A picture has x from -5 to 5 and z from 0, just behind the words, to 3 at the
/// backdrop; pieces rise in the order they are put. A turn of 0 faces the reader and 90 the reader's right.
/// </summary>
internal sealed class PopUpSpread
{
    public const float WallZ = 3.2f;

    /// <summary>The characters are a little larger than life, so that their faces can be read.</summary>
    private const float CastScale = 1.4f;

    private readonly PagedBook _book;
    private readonly int _pageNumber;

    public PopUpSpread(PagedBook book, int pageNumber)
    {
        (_book, _pageNumber) = (book, pageNumber);
        Picture = NewPopUp($"Picture {pageNumber}");
    }

    public SceneObject Picture { get; }

    public PrintedGround Ground { get; set; } = PrintedGround.Snow;

    public SceneObject Put(Shape shape, float x, float z, float y = 0, float scale = 1, float turn = 0) =>
        Put(shape.ToMesh("Cut-out"), x, z, y, scale, turn);

    public SceneObject Put(Furnishing furnishing, float x, float z, float y = 0, float scale = 1, float turn = 0) =>
        Put(furnishing.Mesh, x, z, y, scale, turn);

    public SceneObject Put(Mesh mesh, float x, float z, float y = 0, float scale = 1, float turn = 0)
    {
        var place = Place(mesh.Name, new Vector3(x, y, z), scale, -turn);
        place.Show(mesh);
        return place;
    }

    /// <summary>A piece of the levels' scenery, brought to a height and pressed flat enough to fit between the pages.</summary>
    public SceneObject Put(Prop prop, float x, float z, float height, float turn = 0)
    {
        const float Deepest = 1.1f;
        var bounds = prop.Mesh.Bounds;
        var scale = height / bounds.Max.Y;
        var place = Place(prop.Name, new Vector3(x, 0, z), scale, -turn);
        place.Transform.LocalScale = new Vector3(scale, scale, MathF.Min(scale, Deepest / bounds.Size.Z));
        place.Show(prop.Mesh, Scenery.Material);
        return place;
    }

    public SceneObject Hang(Furnishing hanging, float x, float y = 0, float scale = 1) => Put(hanging, x, WallZ - 0.08f, y, scale);

    public SceneObject Present(int wrapping, float x, float z, float y = 0, float scale = 1, float turn = 25)
    {
        var place = Place("Present", new Vector3(x, y, z), scale, -turn);
        place.Show(Cutouts.Present(wrapping), Models.Outlined);
        return place;
    }

    public VexleyModel Vexley(string doing, float x, float z, float turn = 0, float y = 0, float scale = 1) =>
        Acting(VexleyModel.Build(Mark("Vexley", x, y, z, scale, turn)), doing);

    public CharacterModel Fennic(string doing, float x, float z, float turn = 0, float y = 0, float scale = 1.15f) =>
        Acting(FennicModel.Build(Mark("Fennic", x, y, z, scale, turn), FennicAnimator.Platform), doing);

    public CharacterModel Cookie(string doing, float x, float z, float turn = 0, float y = 0, float scale = 0.9f) =>
        Acting(CookieManModel.Build(Mark("Cookie-man", x, y, z, scale, turn)), doing);

    public CharacterModel BigCookie(string doing, float x, float z, float turn = 0, float y = 0, float scale = 0.52f) =>
        Acting(CookieBossModel.Build(Mark("Big Cookie", x, y, z, scale, turn)), doing);

    /// <summary>Sends specks up from a point for as long as the picture stands.</summary>
    public void Specks(SpeckShape shape, int paint, float x, float y, float z, float rate = 2, float spread = 0.6f) =>
        Place("Specks", new Vector3(x, y, z), 1, 0).Add<ParticleSystem>(specks =>
        {
            (specks.Loops, specks.Duration, specks.Rate, specks.FollowsObject) = (true, 1, rate, true);
            (specks.Area, specks.Cone, specks.Speed) = (new Vector3(spread, 0.2f, 0.3f), (0, 35), (0.4f, 0.8f));
            (specks.Life, specks.Size, specks.Shape, specks.Colours) = ((1.2f, 1.7f), (0.25f, 0.4f), shape, [Colour.Hex(paint)]);
        });

    /// <summary>A propped-up strip of paper across the foot of both pages, on which a text types itself.</summary>
    public SceneObject AddWords(string key)
    {
        const float width = 10.2f, height = 2.15f;
        var words = NewPopUp(key);
        var strip = words.AddChild("Hinge", new Vector3(0, 0.05f, -3.62f)).AddChild("Strip");
        strip.Transform.LocalRotation = Quaternion.FromDegrees(70, 0, 0);
        strip.AddModel(Models.Shared("Paper Strip", () => Cutouts.Card(width + 0.14f, height + 0.14f, 0xD9A441).At(0, -0.07f, 0.03f)
            + Cutouts.Card(width, height, 0xFFF6E2).Glowing(0.85f)));
        var text = strip.AddChild("Words", new Vector3(0, height / 2, -0.06f)).AsPrint(width * 100 - 60, height * 100 - 20);
        text.Says(key, Lettering.Body.Sized(43)).Require<Label>().LineHeight = 1.12f;
        text.Add<TeletypingText>();
        return words;
    }

    /// <summary>The chapter's name, on a ribbon across the top of the backdrop.</summary>
    public SceneObject AddHeading(string key)
    {
        var heading = NewPopUp(key);
        var ribbon = heading.AddChild("Hinge", new Vector3(0, 0, WallZ - 0.5f)).AddChild("Ribbon", Vector3.Up * 4.42f);
        ribbon.Transform.LocalRotation = Quaternion.FromDegrees(20, 0, 0);
        ribbon.AsPrint(700, 124).AsRibbon(key);
        return heading;
    }

    private static T Acting<T>(T model, string state)
        where T : CharacterModel
    {
        model.Animator.StartState =
            model.Animator.HasState(state) ? state : throw new ContentException($"{model.Object.Path}: no '{state}'");
        return model;
    }

    private SceneObject NewPopUp(string name) =>
        _book.Object.AddChild(name).Add<PopUp>(popUp => (popUp.Book, popUp.PageNumber) = (_book, _pageNumber)).Object;

    private SceneObject Mark(string name, float x, float y, float z, float scale, float turn) =>
        Place(name, new Vector3(x, y, z), scale * CastScale, 180 - turn);

    private SceneObject Place(string name, Vector3 at, float scale, float yaw)
    {
        var place = Picture.AddChild(name + " Hinge", at with { Y = 0 }).AddChild(name);
        place.Transform.SetLocal(Vector3.Up * at.Y, Quaternion.FromDegrees(0, yaw, 0), new Vector3(scale));
        return place;
    }
}
