/*
 * Assembles a MergeHelper on a new scene object beside the pieces and hands it BuildMask as a
 * factory, not a finished mask. MergeHelper instantiates a mask from it when a square is first
 * outlined, so each mask has its own rig, animator and edge parts.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Builds the hint's outline, which pulses gently under the pieces.</summary>
internal static class HintBuilder
{
    private const float PulseTime = 1.1f;

    public static MergeHelper Build(BoardSettings board)
    {
        var root = new SceneObject("Hint", board.CellsContainer.Owner);
        return root.Add(new MergeHelper { CellMask = BuildMask, MaskRoot = root.Transform });
    }

    private static HelpCellMask BuildMask()
    {
        var rig = Rig.Build("effects/hint_outline", sortingOrder: SortingOrders.Hint);
        // Appear raises the opacity from 0 to 1 and runs once; Pulse then loops, dipping below
        // full opacity by 0.3 of the arch's value.
        rig.Owner.Add(new Animator
        {
            States =
            {
                new("Appear", 0.2f, t => Fade(t)) { Next = "Pulse" },
                new("Pulse", PulseTime, t => Fade(1 - 0.3f * Ease.Arch(t))) { Loop = true },
            },
        });

        return rig.Owner.Add(new HelpCellMask
        {
            TopMask = rig["top"].Owner,
            LeftMask = rig["left"].Owner,
            RightMask = rig["right"].Owner,
            BottomMask = rig["bottom"].Owner,
            LtCorner = Corner("lt"),
            RtCorner = Corner("rt"),
            LbCorner = Corner("lb"),
            RbCorner = Corner("rb"),
        });

        void Fade(float alpha) => rig.SetColor(Color.White.WithAlpha(alpha));

        HelpCellMask.CornerMask Corner(string name) =>
            new(rig[$"{name}_corner"].Owner, rig[$"{name}_horizontal"].Owner, rig[$"{name}_vertical"].Owner);
    }
}
