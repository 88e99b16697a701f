/*
 * Pins down the text format of TextMap, a tree of nodes that have a text and ordered children.
 * Examples fix the layout and the reader's tolerance, and generated trees check that writing and
 * reading give the same tree back. Parsing puts the nodes of a text under a root, so tests take
 * child 0 to get back the tree they wrote. Shape and Exact turn trees into strings for comparison:
 * Shape is easy to read, Exact cannot confuse two trees. ReadChecked finds the faults that the
 * plain constructor passes over.
 */
using System.Text;
using CsCheck;
using Engine.Tests;

namespace Vexley.Tests;

public class TextMapTests
{
    [Fact]
    public void A_hand_written_text_is_read_and_written_in_the_one_layout()
    {
        var root = new TextMap("",
            "// record\nVersion { 2 }\nTitle { \"Snow \"\"Fort\"\"\" }\nLevel\n{\n Id { 3 } \"Best time\" { 12.5 }\n}\nLoose \"a b\"");

        Assert.Equal(12.5f, root["Level"]["Best time"][0].As(0f));
        // Steps through missing names and indexes give an empty result, and As then returns its
        // fallback.
        Assert.Equal(0, (root / "Absent" / 3 / "Deeper").As(0));
        // A node whose one child is a leaf stays on one line. Loose and "a b" become neighbours,
        // because just a brace opens a block, and the note at the top is not kept.
        Assert.Equal(
            "\"\"\r\n{\r\n\tVersion { 2 }\r\n\tTitle { \"Snow \"\"Fort\"\"\" }\r\n"
            + "\tLevel\r\n\t{\r\n\t\tId { 3 }\r\n\t\t\"Best time\" { 12.5 }\r\n\t}\r\n\tLoose { }\r\n\t\"a b\" { }\r\n}\r\n",
            root.ToString());
    }

    /// <summary>
    /// A shape puts children in parentheses. A closing brace ends a note on its line: in the first
    /// case c is lost, but the brace still closes a, so d stands beside it. Two slashes inside a
    /// word start no note, stray closing braces are skipped, and open blocks and quotes end with
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("a { b // c }\nd", "a(b) d")]
    [InlineData("{ x }", "(x)")]
    [InlineData("\"a\"b", "a b")]
    [InlineData("a { b { c", "a(b(c))")]
    [InlineData("a \"never { closed", "a never { closed")]
    [InlineData("} a } b", "a b")]
    [InlineData("a//b /c", "a//b /c")]
    [InlineData(" // only a comment", "")]
    public void The_reader_rejects_nothing(string text, string shape) => Assert.Equal(shape, Shape(new TextMap("", text)));

    [Fact]
    public void The_reader_ends_on_any_bytes() =>
        Gen.OneOf(Gen.Byte, Gen.Char["{}\"/ \n"].Select(character => (byte)character)).Array[0, 400]
            .Sample(bytes => new TextMap("", Encoding.UTF8.GetString(bytes)).Count <= bytes.Length, iter: 5000);

    [Theory]
    [InlineData("a{", "")]
    [InlineData("{", "}")]
    public void Nesting_past_the_limit_is_skipped_in_one_pass_over_the_text(string opening, string closing)
    {
        // Searching each block's end afresh at every level would take tens of seconds here.
        const int Depth = 100_000;
        var text = string.Concat(Enumerable.Repeat(opening, Depth)) + string.Concat(Enumerable.Repeat(closing, Depth));
        var (deep, faults) = (new TextMap(), 0);
        var milliseconds = WorkClock.Time(() => deep.ReadChecked(text, out faults));

        var levels = 0;
        // Follows the first child down and counts the levels that were kept. Deeper blocks are
        // dropped and reported as faults, but their braces must still be matched.
        for (var node = deep; node.Count > 0; node = node[0])
        {
            levels++;
        }

        Assert.Equal((TextMap.MaxDepth, true), (levels, faults > 0));
        Assert.True(milliseconds < 2000, $"{milliseconds:F0} ms");
    }

    [Fact]
    public void The_writer_refuses_a_tree_deeper_than_the_reader_reads()
    {
        var whole = Chain(TextMap.MaxDepth);
        Assert.Equal(whole.ToString(), new TextMap("", whole.ToString())[0].ToString());
        Assert.Null(new TextMap().ReadChecked(whole.ToString()));
        Assert.Throws<InvalidOperationException>(() => Chain(TextMap.MaxDepth + 1).ToString());
        // A tree this deep must meet the limit before recursion uses up the stack, which would end
        // the process and not throw.
        Assert.Throws<InvalidOperationException>(() => Chain(1_000_000).ToString());

        static TextMap Chain(int depth)
        {
            var root = new TextMap("a b");
            // The root is level 1, so a depth of 3 adds two nodes. The loop keeps the building
            // itself free of recursion.
            for (var (node, level) = (root, 1); level < depth; level++)
            {
                node = node.Add("c");
            }

            return root;
        }
    }

    [Theory]
    [InlineData("\uFEFFkey")]
    [InlineData("\uFEFF")]
    [InlineData("a\uFEFF")]
    public void A_key_that_starts_like_a_byte_order_mark_reads_back_through_bytes(string key)
    {
        var tree = new TextMap(key);
        tree.Add("\uFEFF").Add("1");
        // Decoding may take a leading U+FEFF for a byte order mark. A key that begins with one
        // must come back whole, and -1 says that no invalid bytes were met.
        var read = new TextMap("", TextMap.Decode(TextMap.Encode(tree.ToString()), out var invalidAt))[0];
        Assert.Equal((-1, key, "\uFEFF"), (invalidAt, read.As(""), read[0].As("")));
    }

    [Theory]
    [InlineData("a", 0xD800, "b", 1)]
    [InlineData("", 0xDFFF, "", 0)]
    [InlineData("a", 0xDBFF, "", 1)]
    public void A_lone_surrogate_is_written_as_bytes_that_the_reader_reports(string before, int surrogate, string after, int at)
    {
        var key = before + (char)surrogate + after;
        var bytes = TextMap.Encode(key);
        // A lone surrogate takes three bytes where the other characters here take one, so "a", the
        // surrogate and "b" give 3 + 2 = 5 bytes.
        Assert.Equal(key.Length + 2, bytes.Length);
        TextMap.Decode(bytes, out var invalidAt);
        // The position is the index of the bad character: 1 after "a", 0 at the start.
        Assert.Equal(at, invalidAt);
        // Well-formed text, including a surrogate pair, must match ordinary UTF-8.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("aé\U0001F600"), TextMap.Encode("aé\U0001F600"));
    }

    [Fact]
    public void What_is_written_reads_back_the_same()
    {
        var word = Gen.String[Gen.Char["ab \"é"], 0, 5];
        word.Array[0, 4].Array[1, 4].Sample(rows =>
        {
            var tree = new TextMap("Root");
            foreach (var row in rows)
            {
                // A row's first word also serves as its key, and an empty row gets an empty key.
                // So keys with quotes, spaces or no characters are covered as well as values.
                tree.Add(row.ToList().ToTextMap(row.FirstOrDefault("")));
            }

            return Shape(new TextMap("", tree.ToString())[0]) == Shape(tree);
        });
    }

    [Fact]
    public void Any_tree_is_read_back_exactly_as_it_was_written()
    {
        // One half of the texts is drawn from the characters that the format itself uses, which
        // random strings would seldom contain.
        var data = Gen.OneOf(Gen.String[Gen.Char["{}\" \t\r\n/\\aé"], 0, 6], Gen.String[0, 6]);
        var trees = data.Select(text => new TextMap(text));
        // Each round puts up to four trees of the last round under a new node, so three rounds
        // give trees of up to four levels.
        for (var depth = 0; depth < 3; depth++)
        {
            trees = Gen.Select(data, trees.Array[0, 4], (text, children) =>
            {
                var node = new TextMap(text);
                Array.ForEach(children, child => node.Add(child));
                return node;
            });
        }

        trees.Sample(tree => Exact(new TextMap("", tree.ToString())[0]) == Exact(tree), iter: Iterations(2000), print: Exact);
    }

    [Theory]
    [InlineData("{", "}", "a { b }", "\t", "\r\n", "//", "// x", "x//", "\"\"", "")]
    public void Values_that_look_like_the_format_stay_values(params string[] values)
    {
        var tree = new TextMap("Session");
        foreach (var value in values)
        {
            tree.Add(value.ToTextMap("Language"));
            // The node after each value shows that the value did not swallow what follows it, as
            // an unquoted brace or note would.
            tree.Add("Next").Add("1");
        }

        var read = new TextMap("", tree.ToString());
        Assert.Null(new TextMap().ReadChecked(tree.ToString()));
        Assert.Equal(values, read[0].Where(item => item.As("") == "Language").Select(item => item[0].As("")));
        Assert.Equal(values.Length, read[0].Count(item => item.As("") == "Next" && item[0].As("") == "1"));
    }

    [Theory]
    [InlineData("a { 1 }\nb { 2 \nc { 3 }\n", 2, "the block of 'b' is never closed")]
    [InlineData("a { 1 }\nb 2 }\nc { 3 }\n", 2, "a closing brace closes nothing")]
    [InlineData("a { 1 }\n\nb { \"2 }\nc { 3 }\n", 3, "a quote is never closed")]
    [InlineData("// a quote \" in a note\na { \"}\" // b }\n", 0, "")]
    public void Reading_finds_the_line_where_a_text_goes_wrong(string text, int line, string what) =>
        Assert.Equal(line == 0 ? null : new TextFault(line, what), new TextMap().ReadChecked(text));

    [Fact]
    public void A_later_duplicate_wins_the_index_but_both_stay()
    {
        var tree = new TextMap("", "k { 1 } k { 2 }");
        Assert.Equal(2, tree["k"][0].As(0));
        // The minus takes the node out of the tree itself. It removes the later k, and the index
        // does not fall back to the earlier one, which stays in the tree but is no longer found by
        // name.
        Assert.Equal("k(1)", Shape(tree - "k"));
        Assert.False(tree.Has("k"));
        Assert.Throws<InvalidOperationException>(() => tree["k"].Add("x"));
    }

    /// <summary>
    /// 12345678 has eight digits and is rounded to 1.234568E+07, so a float may come back slightly
    /// changed. Below 0.0001 the exponent form is used.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0.5")]
    [InlineData(12345678f, "1.234568E+07")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    public void Floats_are_written_with_seven_digits(float value, string text) => Assert.Equal(text, value.ToTextMap("F")[0].As(""));

    [Fact]
    public void Bad_numbers_are_errors_not_defaults()
    {
        // The comma counts as a separator of thousands and not as a decimal point, so "1,5" is 15.
        Assert.Equal(15, new TextMap("1,5").As(0f));
        Assert.Equal(float.NegativeInfinity, new TextMap("-Infinity").As(0f));
        // A number too large for a float throws and does not turn into infinity, although the word
        // -Infinity is accepted.
        Assert.Throws<OverflowException>(() => new TextMap("1e99").As(0f));
        Assert.Throws<FormatException>(() => new TextMap("2.0").As(0));
    }

    [Fact]
    public void Converters_store_and_load_through_one_call()
    {
        var (tree, place, count, list) = (new TextMap(), new Vector3(1, 2.5f, -3), 7, new List<int> { 4, 5 });
        TextMapHost.SerializeTextMap(ref place, true, tree, "Place");
        TextMapHost.SerializeTextMap(list, true, tree, "List");
        place = default;

        TextMapHost.SerializeTextMap(ref place, false, tree, "Place");
        // Loading adds to the list without emptying it, so 4, 5 becomes 4, 5, 4, 5.
        TextMapHost.SerializeTextMap(list, false, tree, "List");
        TextMapHost.Serialize(tree, true, "Count", ref count, needs_store: false, fallback: 9);
        // 300 does not fit a byte and wraps to 300 - 256 = 44. Missing parts become 0, and the
        // last one 255.
        TextMapHost.FromTextMap(out (byte, byte, byte, byte) colour, new TextMap("Colour", "300 2"));

        Assert.Equal((new Vector3(1, 2.5f, -3), 9), (place, count));
        Assert.Equal([4, 5, 4, 5], list);
        Assert.Equal((44, 2, 0, 255), colour);
    }

    [Fact]
    public void An_animator_is_restored_in_mid_transition_without_its_triggers()
    {
        using var game = new TestHost();
        var controller = AnimatorController.Of(AnimationClip.Hold("Rest", Pose.Rest, 2)).Parameters("Speed", "Go");
        controller.Base.OnTrigger("Go", AnimationClip.Hold("Run", Pose.Rest, 2), fade: 1);
        var (first, second) = (Add(), Add());
        first.SetFloat("Speed", 3);
        first.SetTrigger("Go");
        game.Run(0.5f);
        // The first trigger started the fade of 1 second, which is now half done. This second one
        // is still pending when the state is saved, and the copy must not have it.
        first.SetTrigger("Go");

        TextMapHost.FromTextMap(second, new TextMap("", first.ToTextMap("Saved").ToString())[0]);

        Assert.Equal((3, false, "Rest", "Run"),
            (second.GetFloat("Speed"), second.GetBool("Go"), second.CurrentState().Name, second.NextState().Name));
        // The progress passes through text with seven digits, so it is compared with a tolerance.
        Assert.Equal(first.Transition()!.Value.Progress, second.Transition()!.Value.Progress, 1e-4f);

        Animator Add() => new SceneObject("Model").Add<Animator>(animator => animator.Controller = controller);
    }

    /// <summary>Larger in a rerun with VEXLEY_FUZZ_INPUTS set, such as 100000.</summary>
    internal static long Iterations(long normally) =>
        long.TryParse(Environment.GetEnvironmentVariable("VEXLEY_FUZZ_INPUTS"), out var asked) ? asked : normally;

    /// <summary>
    /// The length before the text keeps brackets and colons inside a text from being read as
    /// structure. A node a with a child b gives 1:a[1:b[]].
    /// </summary>
    private static string Exact(TextMap node) =>
        $"{node.As("").Length}:{node.As("")}[{string.Concat(node.Select(Exact))}]";

    /// <summary>
    /// Joins keys with spaces and does not quote them, so a key "a b" looks like two neighbours.
    /// Tests that need to tell them apart use Exact.
    /// </summary>
    private static string Shape(TextMap node) =>
        string.Join(' ', node.Select(child => child.As("") + (child.Count > 0 ? $"({Shape(child)})" : "")));
}
