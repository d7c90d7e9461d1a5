namespace Gravina;

/// <summary>Makes one mesh of the baby follow the clock: its shape, its skin, and whether and how solidly it shows.</summary>
public sealed class BlendShapManager : GrowthListener
{
    const int SixMonthSkinHour = 4322, Solid = 255, OpaqueFrom = 200;

    public required MeshView skinnedMeshRenderer { get; init; }

    /// <summary>An organ shows within it. The body turns solid after it.</summary>
    public required TimeData timeDataOnOff { get; init; }

    /// <summary>One for each month, in order.</summary>
    public required IReadOnlyList<BlendShapeStep> blendShapeSteps { get; init; }

    public bool IsMeshActiveByDefault { get; init; }

    public bool IsMeshOfMainBody { get; init; }

    /// <summary>It shows from the very start until its window ends.</summary>
    public bool IsHeartOrBrain { get; init; }

    public int HoursFrom => timeDataOnOff.dataFrom.InHours();

    public int HoursTo => timeDataOnOff.dataTo.InHours();

    public bool Is6MonthSkinActive { get; private set; }

    BodyProgress_System Body => Registry.bodyProgress_System;

    public void SetProgress()
    {
        if (Body.IsAdmiAllow) ResetBlendShapes();
        BlendMonths();
        FollowHours();
    }

    public void ResetBlendShapes()
    {
        for (var i = 0; i < blendShapeSteps.Count; i++) skinnedMeshRenderer.BlendWeights[i] = i == 0 ? 1 : 0;
    }

    protected override void OnStarted() => FollowHours();

    protected override void OnGrowth() => SetProgress();

    // This month's shape fades out as the next one's fades in. The last shape stays.
    void BlendMonths()
    {
        var last = blendShapeSteps.Count - 1;
        var month = Math.Min(Body.TotalMonthsPassed, last);
        var progress = month == last ? 0 : Body.getCurentMonthProgress();
        for (var i = 0; i <= last; i++)
        {
            var step = blendShapeSteps[i];
            (step.prog_From, step.prog_To) = i == month ? (BlendShapeStep.Full, 0f) : (0, BlendShapeStep.Full);
            step.UpdateBlendShapeStep(i == month || i == month + 1 ? progress : 0, skinnedMeshRenderer);
        }
    }

    void FollowHours()
    {
        var hours = Body.totalElapsedHours;
        if (hours >= SixMonthSkinHour) WearSixMonthSkin();
        if (IsMeshOfMainBody)
        {
            if (hours > HoursTo) GrowMoreSolid();
        }
        else if (IsHeartOrBrain) skinnedMeshRenderer.Enabled = hours <= HoursTo;
        else if (!IsMeshActiveByDefault) skinnedMeshRenderer.Enabled = hours >= HoursFrom && hours <= HoursTo;
    }

    void WearSixMonthSkin()
    {
        if (Is6MonthSkinActive || BodySkinsDataHolder.Instance?.GetSkinInfo(SkinType.White) is not { } skin) return;
        skinnedMeshRenderer.Material.Texture = skin.mainTex;
        Is6MonthSkinActive = true;
    }

    void GrowMoreSolid()
    {
        var (material, opacity) = (skinnedMeshRenderer.Material, Math.Min(Body.GetBodyOpacityPref(), Solid));
        material.Colour = material.Colour.Faded((float)opacity / Solid);
        opacity = Math.Min(opacity + 1, Solid);
        if (opacity >= OpaqueFrom) material.Blending = Blending.Opaque;
        Body.SetBodyOpacityPref(opacity);
    }
}
