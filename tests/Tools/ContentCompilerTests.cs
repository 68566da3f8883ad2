/*
 * Writes small content folders, compiles them and checks what is rendered, which mistakes are
 * reported and what the game loads from the result. Write and Draw lay down the sources, then
 * Compile demands a clean run while AssertMistake looks for one particular complaint. Every test
 * gets its own temporary folder, with the sources in Content and the bundles in Output beside it.
 * The mistake tests place the faulty text on a known line, because the reported line number is
 * part of what they check.
 */
using Kivo.Tools.Compiler;

namespace Kivo.Tests.Tools;

public sealed class ContentCompilerTests : IDisposable
{
    /// <summary>
    /// Only this opening tag goes through string.Format. The shapes are added afterwards, so they
    /// may hold braces, as the metadata cases do.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200" data-asset="toys|{0}">""";

    readonly TempFolder folder = new();

    /// <summary>
    /// The constructor runs before each test case, so the palette is there for whatever is drawn.
    /// </summary>
    public ContentCompilerTests() => Write("palette.css", ".red{fill:#FF0000} .hit{fill:none}");

    string Content => Path.Combine(folder.Path, "content");

    string Output => Path.Combine(folder.Path, "out");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_what_changed_is_made_again()
    {
        Draw("ball", """<circle class="red" r="20"/>""");
        Draw("box", """<rect class="red" width="30" height="20" rx="5"/>""");
        Assert.True(Compile().Rendered > 2);

        // Nothing has changed since the last run, so nothing may be rendered or written.
        Assert.Equal((0, 0), Counts(Compile()));
        // The file's bytes change but its picture does not, so comparing sources by their bytes or
        // dates alone would fail here.
        Draw("ball", """<!-- round --><circle class="red" r="20"/>""");
        Assert.Equal((0, 0), Counts(Compile()));
        Draw("ball", """<circle class="red" r="25"/>""");
        Assert.Equal((2, 1), Counts(Compile())); // the ball and its atlas page; its bundle

        static (int, int) Counts(CompileResult result) => (result.Rendered, result.Written);
    }

    /// <summary>
    /// The shapes start on the second line, right after the svg tag. The palette does define hit,
    /// so the path case fails for its shape and not for an unknown class.
    /// </summary>
    [Theory]
    [InlineData("""<circle class="rde" r="9"/>""", "no class 'rde'")]
    [InlineData("""<use href="nothing.svg"/>""", "no drawing")]
    [InlineData("""<use href="#nothing"/>""", "nothing has the id 'nothing'")]
    [InlineData("""<use href="toy.svg"/>""", "uses itself")]
    [InlineData("""<circle r="9"></g>""", "does not match")]
    [InlineData("""<path class="hit" d="M0 0h9v9z"/>""", "a mark is a rect")]
    [InlineData("""<metadata>Wobbler: {}</metadata>""", "no component 'Wobbler'")]
    [InlineData("""<metadata>particles: { rat: 3 }</metadata>""", "no member 'rat'")]
    [InlineData("""<metadata>armature: { play: wag, clips: { idle: { self.x: "0 0" } } }</metadata>""", "no clip 'wag'")]
    [InlineData("""<metadata>armature: { clips: { idle: { tail.turn: "0 0" } } }</metadata>""", "no node 'tail'")]
    [InlineData("""<g data-name="face" data-sprite="smile"/>""", "no picture 'smile'")]
    public void A_mistake_in_a_drawing_names_its_file_and_line(string line, string complaint)
    {
        Draw("toy", line);
        AssertMistake("toy.svg(2)", complaint);
    }

    [Theory]
    [InlineData("text/words.yaml", "bye: { en: Bye }", "translation 'cn' is missing")]
    [InlineData("text/words.yaml", "bye: { en: Bye, cn: 再见, fr: Salut }", "unknown key 'fr'")]
    [InlineData("audio/sounds.yaml", "boing: {}", "has not been rendered")]
    public void A_mistake_in_a_list_names_its_file_and_line(string file, string line, string complaint)
    {
        Write(file, $"# A list\n{line}\n");
        AssertMistake($"{Path.GetFileName(file)}(2)", complaint);
    }

    /// <summary>
    /// These cases lean on the first unit in the test's room: it already has id 1, and it is the
    /// 'picture' that can hold nothing.
    /// </summary>
    [Theory]
    [InlineData("{ id: 2, art: bal }", "no drawing 'bal'")]
    [InlineData("{ id: 1, art: ball }", "the id 1 is already taken")]
    [InlineData("{ id: 2, art: ball, is: prpo }", "no preset 'prpo'")]
    [InlineData("{ id: 2, art: ball, on: shelf }", "no unit 'shelf'")]
    [InlineData("{ id: 2, art: ball, on: picture }", "'picture' holds nothing")]
    [InlineData("{ id: 2, art: ball, dragger: Flying }", "'Flying' is not a member of EDraggerType")]
    [InlineData("{ id: 2, art: ball, dragger: { kind: Normal, sound: boing } }", "no sound 'boing'")]
    public void A_mistake_in_a_room_names_its_file_and_line(string unit, string complaint)
    {
        Write("rooms/den/backdrop.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1920 1080"><circle r="9"/></svg>""");
        Write("rooms/den/ball.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle r="9"/></svg>""");
        // The unit under test is the fifth line. Doubled braces come out as single ones in an
        // interpolated string.
        Write("rooms/den/room.yaml", $"id: 1\nname: den\nunits:\n  - {{ id: 1, art: ball, name: picture }}\n  - {unit}\n");
        AssertMistake("room.yaml(5)", complaint);
    }

    /// <summary>
    /// The doll uses rig.svg but takes its parts from parts.svg. Both files define a hand, of
    /// radius 5 and 30, so the size of the sprite tells which one was drawn.
    /// </summary>
    [GameFact]
    public void A_drawing_becomes_a_template_with_its_nodes_marks_and_parts()
    {
        Write("parts.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <defs><circle id="hand" class="red" r="30"/></defs>
            </svg>
            """);
        Write("rig.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <defs><circle id="hand" r="5"/></defs>
              <g data-name="arm" transform="translate(50 -100) rotate(90)">
                <use href="#hand"/>
                <rect class="hit" x="0" y="-10" width="80" height="20"/>
                <g data-name="tip" transform="translate(80 0)" display="none"/>
              </g>
            </svg>
            """);
        Draw("doll", """<use href="rig.svg" data-parts="parts.svg"/>""");
        Compile();
        using var game = Playthrough.Empty(new PlaythroughOptions { ContentPath = Output });
        AssetBundle Open(string name) =>
            AssetBundle.LoadFromFile(Path.Combine(Application.StreamingAssetsPath, "Desktop", name))!;
        AssetBundleManifest manifest = Open("Desktop").LoadAsset<AssetBundleManifest>("AssetBundleManifest")!;
        // Bundles that toys depends on are opened first, since a prefab loaded without them would
        // lack what they hold.
        foreach (string needed in manifest.GetAllDependencies("toys"))
            Open(needed);

        Node doll = Open("toys").LoadAsset<Node>("Assets/GameResources/toys/doll.prefab")!.Instantiate();

        Assert.False(doll.Child("arm/tip").Active);
        // The tip lies 80 along the arm, which the quarter turn makes 80 downwards: (50, -100)
        // becomes (50, -20). At 100 units to one, with Y pointing up, that is (0.5, 0.2).
        Assert.True(Vector2.Distance(new Vector2(0.5f, 0.2f), doll.Child("arm/tip").Position.XY()) < 1e-4f);
        Assert.True(doll.Require<Collider>("arm").Contains(new Vector2(0.5f, 0.3f)));
        // The turned mark spans 0.4 to 0.6 across and 0.2 to 1 up. Left unturned, it would span
        // 0.5 to 1.3 and 0.9 to 1.1 and so contain (1, 1), which makes this point a test of the
        // rotation.
        Assert.False(doll.Require<Collider>("arm").Contains(new Vector2(1, 1)));
        // A hand of radius 30 is 60 wide, with up to 4 allowed for edges. The rig's own hand would
        // be only about 10.
        Assert.InRange(doll.Require<SpriteRenderer>("arm").Sprite!.Size.X, 60, 64);
    }

    CompileResult Compile()
    {
        // Mistakes are returned and not thrown, so they are checked here, lest a test go on with a
        // half-made output.
        CompileResult result = ContentCompiler.Compile(Content, Output);
        Assert.Empty(result.Mistakes);
        return result;
    }

    void AssertMistake(string place, string complaint) =>
        Assert.Contains(
            ContentCompiler.Compile(Content, Output).Mistakes, mistake => mistake.Contains(place) && mistake.Contains(complaint));

    void Draw(string name, string shapes) => Write($"{name}.svg", $"{string.Format(Svg, name)}\n{shapes}\n</svg>");

    void Write(string name, string text) =>
        OutputFolder.Replace(Path.Combine(Content, name), System.Text.Encoding.UTF8.GetBytes(text));
}
