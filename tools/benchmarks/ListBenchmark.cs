/*
 * Shows whether the cost of a scrolling frame grows with the length of the list. Both lists stay
 * on the stage, and FrameMeter switches between them through Enter, which leaves just one active,
 * while Frame scrolls that one a step and runs the loop. A ratio near 1 means that the length
 * hardly matters.
 */
namespace Tavorin.Benchmarks;

/// <summary>A list of 10,000 rows against one of 50, both scrolling at the same speed.</summary>
internal static class ListBenchmark
{
    private const float UnitsPerFrame = 30;

    public static void Run()
    {
        using var stage = new BareStage();
        var (few, many) = (CreateList(50), CreateList(10_000));
        many.NormalizedPosition = 0.5f;

        var costs = FrameMeter.Compare(Scrolling(few), Scrolling(many));
        Report.Line("list_50_frame", costs[0].Milliseconds, "ms");
        Report.Line("list_10000_frame", costs[1].Milliseconds, "ms");
        Report.Line("list_frame_ratio", costs[1].Milliseconds / costs[0].Milliseconds, "x");

        (Action, Action) Scrolling(ScrollView list)
        {
            // Captured separately for each list, so each keeps its direction from one turn to the
            // next.
            var step = UnitsPerFrame;
            return (Enter, Frame);

            void Enter() => (few.Active, many.Active) = (list == few, list == many);

            void Frame()
            {
                // Turns round before the step would leave the range: at offset 15 with a step of
                // -30 it goes to 45, not -15.
                if (list.Offset + step < 0 || list.Offset + step > list.Range)
                    step = -step;
                list.Offset += step;
                stage.Loop.Frame();
            }
        }
    }

    private static ScrollView CreateList(int count)
    {
        var list = new ListView<int, PlayerRow>(() => new PlayerRow(), (row, item) => row.Show(item))
        {
            HeightOf = PlayerRow.HeightOf,
            Spacing = 12,
        };
        Stage.Root.Add(list.Stretched()).SetItems(Enumerable.Range(0, count));
        return list;
    }

    private sealed class PlayerRow : Image
    {
        private readonly Text name;

        public PlayerRow()
            : base("theme/rounded")
        {
            Add(new Image("icons/trophy").Sized(96).At(Anchor.Left, 30));
            name = Add(new Text().Tinted(Color.Black));
        }

        /// <summary>
        /// Heights repeat as 120, 150, 180. The list and Show both use this, so a row's size agrees
        /// with the room planned for it.
        /// </summary>
        public static float HeightOf(int item) => 120 + item % 3 * 30;

        public void Show(int item)
        {
            Size = new(1000, HeightOf(item));
            name.Value = $"Player {item:00000}";
        }
    }
}
