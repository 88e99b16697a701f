/*
 * Builds a tree of timed sections for a frame and turns it into averages and text reports.
 * BeginFrame pushes a root, BeginSection and EndSection push and pop sections under it, and
 * EndFrame averages the tree at the top of the stack once enough frames are counted. The reports
 * and GetSectionTime read those averages, not the running totals. The state is static and
 * unlocked, so the calls belong on one thread and in balanced pairs.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Dunmarrow;

/// <summary>Times named, nested sections of a frame. Earlier frames stay on the stack until <see cref="Clear"/>.</summary>
public static class SimpleProfiler
{
    private static readonly Stopwatch m_stopwatch = new();
    private static readonly Stack<Section> m_sections = new();
    private static int m_frameCount;

    public static int FrameCountForAverage { get; set; } = 1;

    public static int FrameTimeMilliseconds { get; private set; }

    private static Section? Top => m_sections.TryPeek(out var top) ? top : null;

    public static void BeginFrame()
    {
        m_stopwatch.Restart();
        m_sections.Push(new Section("<Root>"));
    }

    public static void BeginSection(string sectionName)
    {
        // Needs an open frame, as Peek throws on an empty stack. Names are matched among the
        // children of the open section alone, so one name under two parents gives two nodes, and a
        // section that calls itself gets a child instead of overwriting its own StartTicks.
        var siblings = m_sections.Peek().Children;
        var section = siblings.Find(child => child.Name == sectionName);
        if (section is null)
        {
            siblings.Add(section = new Section(sectionName));
        }

        section.StartTicks = m_stopwatch.ElapsedTicks;
        section.CallCount++;
        m_sections.Push(section);
    }

    /// <summary>Ends the innermost section. The name only makes the call easier to read.</summary>
    public static void EndSection(string name = "")
    {
        // An empty stack is ignored, but one call too many pops the frame's root. A section must
        // end before the next BeginFrame, because Restart sets the clock it is measured against
        // back to zero.
        if (m_sections.TryPop(out var section))
        {
            section.TotalTicks += m_stopwatch.ElapsedTicks - section.StartTicks;
        }
    }

    public static void EndFrame()
    {
        m_stopwatch.Stop();
        FrameTimeMilliseconds = (int)m_stopwatch.ElapsedMilliseconds;
        if (++m_frameCount < FrameCountForAverage)
        {
            return;
        }

        Top?.Average(m_frameCount);
        m_frameCount = 0;
    }

    public static void Clear() => m_sections.Clear();

    /// <summary>The newest section of that name, or else the top of the stack.</summary>
    public static Section? GetSection(string name) =>
        m_sections.SelectMany(open => open.Tree().Skip(1)).FirstOrDefault(section => section.Name == name) ?? Top;

    public static float GetSectionTime(string name) => GetSection(name)?.AverageTotalTime ?? 0;

    /// <summary>
    /// At level 1 the named section is the first line. At 0 it is left out and its children start
    /// the report; lower levels skip more layers.
    /// </summary>
    public static string GetHierarchyStatistics(string name, int level)
    {
        var report = new StringBuilder();
        if (GetSection(name) is { } section)
        {
            WriteHierarchy(report, section, level, -1);
        }

        return report.ToString();
    }

    public static string GetSectionStatistics()
    {
        var totals = (Top?.Tree() ?? [])
            .GroupBy(section => section.Name)
            .Select(same => new SectionStatistics(same.Key, same.Sum(s => s.AverageTotalTime), same.Sum(s => s.AverageCallCount)))
            .Order(new SectionTotalTimeComparer())
            .ToList();

        var report = new StringBuilder();
        // The list is sorted by falling time, so its first entry is the 100% mark for the rest. It
        // is read inside the loop, where the list can't be empty.
        foreach (var (name, time, calls) in totals)
        {
            report.AppendFormat(
                CultureInfo.InvariantCulture, "{0} : {1}% ({2:F2} ms), {3} call{4}\n",
                name, Percent(time, totals[0].TotalTime), time * 1000, calls, Plural(calls));
        }
        return report.ToString();
    }

    private static void WriteHierarchy(StringBuilder report, Section section, int level, float whole)
    {
        if (level > 0)
        {
            var culture = CultureInfo.InvariantCulture;
            var total = section.AverageTotalTime;
            var self = section.AverageSelfTime;
            // A negative whole means that no line above has set the 100% mark, so this section
            // becomes the mark for its subtree. If it took 8 ms and a child 2 ms, the child shows
            // 25%. Siblings are not affected, as whole is passed by value.
            if (whole < 0)
            {
                whole = total;
            }

            report.Append(' ', 4 * (level - 1));
            report.AppendFormat(culture, "{0} : total {1}% ({2:F2} ms),", section.Name, Percent(total, whole), total * 1000);
            if (section.Children.Count > 0)
            {
                report.AppendFormat(culture, " self {0}% ({1:F2} ms), ", Percent(self, whole), self * 1000);
            }

            report.AppendFormat(culture, "{0} call{1}\n", section.AverageCallCount, Plural(section.AverageCallCount));
        }
        foreach (var child in section.Children)
        {
            WriteHierarchy(report, child, level + 1, whole);
        }
    }

    /// <summary>
    /// Adding 0.5 before the cut rounds to the nearest number: 2 of 3 gives 67. A whole of 0 gives
    /// 0 instead of a division by zero.
    /// </summary>
    private static int Percent(float time, float whole) => whole > 0 ? (int)(100 * time / whole + 0.5f) : 0;

    private static string Plural(int count) => count == 1 ? "" : "s";

    [ResetStatics]
    private static void ResetStatics()
    {
        Clear();
        m_frameCount = 0;
        FrameCountForAverage = 1;
        FrameTimeMilliseconds = 0;
    }

    /// <summary>One named stretch of code under its parent. Times are in seconds.</summary>
    public sealed class Section(string name)
    {
        public string Name { get; } = name;

        public long StartTicks { get; set; }

        public int CallCount { get; set; }

        public long TotalTicks { get; set; }

        public List<Section> Children { get; } = [];

        public long AverageTotalTicks { get; private set; }

        public long AverageSelfTicks { get; private set; }

        public int AverageCallCount { get; private set; }

        public float TotalTime => (float)TotalTicks / Stopwatch.Frequency;

        public float AverageTotalTime => (float)AverageTotalTicks / Stopwatch.Frequency;

        public float AverageSelfTime => (float)AverageSelfTicks / Stopwatch.Frequency;

        /// <summary>
        /// The section itself comes first, which GetSection relies on when it skips one.
        /// </summary>
        internal IEnumerable<Section> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

        internal void Average(int frames)
        {
            AverageTotalTicks = TotalTicks / frames;
            // Whole-number division drops the remainder: 7 calls with frames at 2 give 3.
            AverageCallCount = CallCount / frames;
            // Must be worked out before the children are averaged, as that sets their TotalTicks
            // to 0.
            AverageSelfTicks = Math.Max(0, TotalTicks - Children.Sum(child => child.TotalTicks)) / frames;
            TotalTicks = 0;
            CallCount = 0;

            // A child without calls leaves together with its subtree. This has to come before the
            // loop, which zeroes the CallCount of those that stay.
            Children.RemoveAll(child => child.CallCount == 0);
            foreach (var child in Children)
            {
                child.Average(frames);
            }
        }
    }

    /// <summary>The sum over all sections of one name.</summary>
    public sealed record SectionStatistics(string Name, float TotalTime, int CallCount);

    private sealed class SectionTotalTimeComparer : IComparer<SectionStatistics>
    {
        public int Compare(SectionStatistics? x, SectionStatistics? y) => Nullable.Compare(y?.TotalTime, x?.TotalTime);
    }
}
