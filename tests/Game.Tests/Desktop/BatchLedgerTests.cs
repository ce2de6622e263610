/*
 * Checks how BatchLedger decides which renderers may be drawn as one merged group. Each frame,
 * every renderer present is passed to Track, which answers whether it is merged, and EndFrame then
 * closes the frame. TakeChanged hands out the groups that must be built again, and their members
 * count as merged from then on. A renderer that changes or goes missing leaves its group, and has
 * to stay still for SettleFrames before it joins one again. SceneStarts begins a new scene, whose
 * first frame lets renderers join without that wait.
 */
using System.Numerics;
using Household.Desktop;
using Household.Engine;

namespace Household.Game.Tests;

public sealed class BatchLedgerTests
{
    static readonly SurfaceLook Red = new(new Color(1f, 0f, 0f), null, Vector2.Zero, Vector2.One, Unlit: false);
    /// <summary>
    /// Differs from Red in its texture alone, which is enough to keep the two out of one group.
    /// </summary>
    static readonly SurfaceLook Wood = Red with { Texture = "wood" };
    static readonly Matrix4x4 Here = Matrix4x4.CreateTranslation(1f, 0f, 1f);

    /// <summary>
    /// The test framework builds a new instance of the class for each case, so every case starts
    /// with an empty ledger that has seen no frame.
    /// </summary>
    readonly BatchLedger<object> ledger = new();
    readonly object chair = new(), table = new();

    /// <summary>
    /// Makes a whole frame of one renderer; anything else the ledger knew counts as missing from
    /// it.
    /// </summary>
    bool Frame(object renderer, Matrix4x4 world, SurfaceLook look, bool mergeable = true)
    {
        bool merged = ledger.Track(renderer, PrimitiveMesh.Box, world, look, mergeable);
        ledger.EndFrame();
        return merged;
    }

    /// <summary>The chair as given and the table unchanged beside it; true when the chair is merged.</summary>
    bool FrameWithTable(Matrix4x4 chairWorld, SurfaceLook chairLook, PrimitiveMesh chairMesh = PrimitiveMesh.Box, bool mergeable = true)
    {
        bool merged = ledger.Track(chair, chairMesh, chairWorld, chairLook, mergeable);
        ledger.Track(table, PrimitiveMesh.Box, Here, Red, mergeable: true);
        ledger.EndFrame();
        return merged;
    }

    [Fact]
    public void A_renderer_there_from_the_start_joins_at_once_and_is_merged_once_its_group_is_built()
    {
        Assert.False(ledger.Track(chair, PrimitiveMesh.Box, Here, Red, mergeable: true), "drawn on its own until its group is built");
        ledger.EndFrame();
        // Joining a group is not enough: until TakeChanged hands the group out to be built, the
        // renderer must still be drawn on its own or it would vanish.
        Assert.False(ledger.Holds(chair));
        var group = Assert.Single(ledger.TakeChanged());
        Assert.True(ledger.Holds(chair), "its group is built this frame, so it need not be drawn on its own");
        Assert.Equal(Here, Assert.Single(group.Members).World);
        Assert.True(Frame(chair, Here, Red));
        Assert.Empty(ledger.TakeChanged());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_that_appears_after_the_scenes_first_frame_is_never_merged(bool newScene)
    {
        // The table alone makes up the scene's first frame, so the chair arrives late unless a new
        // scene is started below.
        Frame(table, Here, Red);
        ledger.TakeChanged();
        if (newScene) ledger.SceneStarts();

        // Runs well past the settle time, to show that the late chair is not merely waiting.
        for (int i = 0; i <= 3 * BatchLedger<object>.SettleFrames; i++) FrameWithTable(Here, Red);

        var changed = ledger.TakeChanged();
        if (!newScene)
        {
            Assert.Empty(changed);
            Assert.False(ledger.Holds(chair));
            return;
        }
        Assert.Equal(2, Assert.Single(changed).Members.Count);
        Assert.True(ledger.Holds(chair), "a new scene's renderers are merged");
    }

    [Fact]
    public void Groups_that_only_gained_members_are_handed_out_a_few_at_a_time_and_one_that_lost_one_at_once()
    {
        var renderers = Enumerable.Range(0, 4).Select(_ => new object()).ToArray();
        // Cells lie one CellSize apart, so the four renderers form four groups of one.
        Matrix4x4 Cell(int i) => Matrix4x4.CreateTranslation(i * BatchLedger<object>.CellSize, 0f, 0f);
        void All()
        {
            for (int i = 0; i < renderers.Length; i++) ledger.Track(renderers[i], PrimitiveMesh.Box, Cell(i), Red, mergeable: true);
            ledger.EndFrame();
        }
        for (int i = 0; i <= BatchLedger<object>.SettleFrames; i++) All();

        // Of four groups, two and then one are handed out, which leaves the last renderer's group
        // waiting.
        Assert.Equal(2, ledger.TakeChanged(mostGrown: 2).Count);
        Assert.Single(ledger.TakeChanged(mostGrown: 1));
        Assert.True(ledger.Track(renderers[0], PrimitiveMesh.Box, Cell(0), Red, mergeable: true), "its group was built");
        Assert.True(ledger.Track(renderers[2], PrimitiveMesh.Box, Cell(2), Red, mergeable: true), "its group was built");
        Assert.False(ledger.Track(renderers[3], PrimitiveMesh.Box, Cell(3), Red, mergeable: true), "its group is still waiting");
        // Multiplying the translation by itself doubles it, so renderer 1 moves from one CellSize
        // to two.
        Assert.False(ledger.Track(renderers[1], PrimitiveMesh.Box, Cell(1) * Cell(1), Red, mergeable: true), "it moved");
        ledger.EndFrame();

        // A limit of 0 on grown groups does not hold back the group that renderer 1 left empty;
        // kept back, it would go on showing the renderer at its old place.
        var groups = ledger.TakeChanged(mostGrown: 0);
        Assert.Equal(2, groups.Count);
        Assert.Contains(groups, group => group.Members.Count == 0);
        Assert.Empty(ledger.TakeChanged());
    }

    public static TheoryData<string> Changes => new() { "moved", "new look", "new mesh", "turned see-through" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_takes_it_out_of_its_group_until_it_settles_again(string change)
    {
        for (int i = 0; i <= BatchLedger<object>.SettleFrames; i++) FrameWithTable(Here, Red);
        Assert.Equal(2, Assert.Single(ledger.TakeChanged()).Members.Count);

        // Half a unit keeps the chair on the same patch, so it is the movement itself that takes
        // it out, not a change of group.
        var world = change == "moved" ? Matrix4x4.CreateTranslation(1.5f, 0f, 1f) : Here;
        var look = change == "new look" ? Red with { Color = new Color(0.9f, 0f, 0f) } : Red;
        var mesh = change == "new mesh" ? PrimitiveMesh.Sphere : PrimitiveMesh.Box;
        // The answer is already false in the frame of the change, so the chair is drawn on its own
        // without a gap.
        Assert.False(FrameWithTable(world, look, mesh, mergeable: change != "turned see-through"));

        var group = Assert.Single(ledger.TakeChanged());
        Assert.Empty(ledger.TakeChanged());
        // The table is left alone in the group, still at its own place.
        Assert.Equal(Here, Assert.Single(group.Members).World);
        // A see-through renderer may not be merged however long it stays still, so there is no
        // settling to follow.
        if (change == "turned see-through") return;
        // The frame of the change does not count as still: SettleFrames further frames pass
        // unmerged, then the group is handed out, and only the frame after that reports the chair
        // as merged.
        for (int i = 0; i < BatchLedger<object>.SettleFrames; i++)
            Assert.False(FrameWithTable(world, look, mesh), $"merged again after {i + 1} still frames");
        Assert.Single(ledger.TakeChanged());
        Assert.True(FrameWithTable(world, look, mesh));
    }

    [Fact]
    public void A_renderer_missing_from_a_frame_leaves_its_group_and_an_emptied_group_is_handed_out_once()
    {
        for (int i = 0; i <= BatchLedger<object>.SettleFrames; i++) Frame(chair, Here, Red);
        ledger.TakeChanged();

        // A frame closed without any Track call is one in which the chair is missing.
        ledger.EndFrame();

        var group = Assert.Single(ledger.TakeChanged());
        Assert.Empty(group.Members);
        Assert.Empty(ledger.TakeChanged());
        // Its old group was emptied, so being merged at once would leave it drawn by nobody.
        Assert.False(Frame(chair, Here, Red), "a renderer back from a pause waits for its group to be built again");
    }

    [Fact]
    public void One_that_may_not_be_merged_is_never_merged()
    {
        for (int i = 0; i < 3 * BatchLedger<object>.SettleFrames; i++)
            Assert.False(Frame(chair, Here, Red, mergeable: false));
        Assert.Empty(ledger.TakeChanged());
    }

    [Theory]
    [InlineData(2f, 0f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(BatchLedger<object>.CellSize, 0f, false)]
    [InlineData(0f, -BatchLedger<object>.CellSize, false)]
    public void Renderers_share_a_group_when_they_look_alike_and_stand_on_the_same_patch(float apartX, float apartZ, bool sameLook)
    {
        // The table is always 5 higher and a sphere beside a box, so neither height nor mesh may
        // separate a group. In the first row it stands at x = 3 against the chair's 1, on the same
        // patch.
        var there = Here * Matrix4x4.CreateTranslation(apartX, 5f, apartZ);
        for (int i = 0; i <= BatchLedger<object>.SettleFrames; i++)
        {
            ledger.Track(chair, PrimitiveMesh.Box, Here, Red, mergeable: true);
            ledger.Track(table, PrimitiveMesh.Sphere, there, sameLook ? Red : Wood, mergeable: true);
            ledger.EndFrame();
        }

        var groups = ledger.TakeChanged();
        bool together = apartX < BatchLedger<object>.CellSize && apartZ == 0f && sameLook;
        Assert.Equal(together ? 1 : 2, groups.Count);
        // However the groups fall, both renderers must be in one of them and neither in two.
        Assert.Equal(2, groups.Sum(g => g.Members.Count));
    }

    /// <summary>
    /// Frames with the chair and the table, the chair moved to and fro when asked, each time just
    /// after it settled and was merged again; how many frames said the scene had settled.
    /// </summary>
    int SettledFrames(int frames, bool chairMoves = false)
    {
        int settled = 0;
        for (int i = 0; i < frames; i++)
        {
            // Integer division holds each place for SettleFrames + 1 frames, the move and the
            // still frames after it. With S for SettleFrames, frame 0 gives 0, frames 1 to S + 1
            // give 1 and frame S + 2 gives 2; the remainder by 2 then swaps x between 0 and 1.
            int moves = (i + BatchLedger<object>.SettleFrames) / (BatchLedger<object>.SettleFrames + 1);
            FrameWithTable(chairMoves ? Matrix4x4.CreateTranslation(moves % 2, 0f, 1f) : Here, Red);
            // Groups are taken every frame, since a scene with groups still waiting to be built
            // does not count as settled.
            ledger.TakeChanged();
            if (ledger.SceneSettled) settled++;
        }
        return settled;
    }

    [Fact]
    public void A_scene_has_settled_once_its_groups_were_built_and_nothing_changed_for_the_settle_frames()
    {
        FrameWithTable(Here, Red);
        Assert.NotEmpty(ledger.TakeChanged());
        Assert.False(ledger.SceneSettled, "its groups were only now handed out");
        // Counting starts after the frame that handed the groups out: SettleFrames - 1 quiet
        // frames are too few, and the next one is enough.
        Assert.Equal(0, SettledFrames(BatchLedger<object>.SettleFrames - 1));
        Assert.Equal(1, SettledFrames(1));
        // Settling is reported in a single frame and not again while nothing changes.
        Assert.Equal(0, SettledFrames(3 * BatchLedger<object>.SettleFrames));

        ledger.SceneStarts();
        // A new scene is reported anew: one frame to build its groups and SettleFrames quiet ones
        // after it.
        Assert.Equal(1, SettledFrames(BatchLedger<object>.SettleFrames + 1));
    }

    [Fact]
    public void A_scene_whose_groups_keep_being_built_again_has_not_settled()
    {
        // The chair moves every SettleFrames + 1 frames and its group is rebuilt in between, so
        // the quiet stretch never gets long enough.
        Assert.Equal(0, SettledFrames(5 * BatchLedger<object>.SettleFrames, chairMoves: true));
    }
}
