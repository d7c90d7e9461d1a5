/*
 * Puts the baby in the womb and connects it to growth and to the shop. Build nests the model in
 * moving nodes, gives the body and each organ milestone a BlendShapManager, and registers every
 * milestone's progress steps. OfferLooks then fills the managers' node with the looks on sale,
 * whose entries call back into Wear to recolour this same baby.
 */
using Gravina;

namespace Mavrelle.Content;

/// <summary>Joins the baby's model to the pregnancy clock and to the body shop.</summary>
static class GrowingBaby
{
    public static Baby Build(Node womb, Node managers)
    {
        var tables = GrowthTables.All;
        // Drift, sway and wriggle each get a node of their own, one inside the other, so that the
        // motions add up and do not overwrite one another's pose.
        var drift = womb.AddChild("Drift").Add(new RotationPingPong(new(4, 2, Y_Rot: true))).Node;
        var sway = drift.AddChild("Sway").Add(new PositionPingPong { moveDelay = 0.35f, moveMultiplier = 0.02f }).Node;
        var baby = Baby.Build(sway.AddChild("Wriggle").Add(new PingPongOnClick(new(0.3f, 3, Z_Rot: true))).Node);

        baby.Node.Add(new BlendShapManager
        {
            skinnedMeshRenderer = baby.Body,
            blendShapeSteps = Months(baby.Body),
            timeDataOnOff = tables.SeeThrough,
            IsMeshOfMainBody = true,
        });
        foreach (var milestone in tables.Milestones) Add(baby, milestone);
        OfferLooks(baby, managers);
        return baby;
    }

    static void Add(Baby baby, GrowthTables.Milestone milestone)
    {
        // The hours are boundaries, and neighbours pair up into steps: 0, 30, 80 would give 0 to
        // 30 and 30 to 80. The first also opens an organ's window below, so an organ's list must
        // not be empty.
        var hours = milestone.StepHours;
        baby.Node.Add(new MainBody_System
        {
            OrganName = milestone.Name,
            progressSteps = [.. hours.Zip(hours.Skip(1), (from, to) => new ProgressStep(new(from, to)))],
        });
        // The name must match an Organ value, capitals included; any other milestone only counts
        // progress and shows nothing.
        if (!Enum.TryParse<Organ>(milestone.Name, out var organ)) return;
        baby.Node.Add(new BlendShapManager
        {
            skinnedMeshRenderer = baby.Organs[organ],
            blendShapeSteps = Months(baby.Organs[organ]),
            timeDataOnOff = new(new(hours: hours[0]), GrowthTables.All.OrgansShowUntil),
            IsHeartOrBrain = organ is Organ.Heart or Organ.Brain,
        });
    }

    static BlendShapeStep[] Months(MeshView view) => [.. view.BlendWeights.Select((_, index) => new BlendShapeStep(index))];

    static void OfferLooks(Baby baby, Node managers)
    {
        // IdleScene fetches this holder from the managers' node for the HUD right after Build, so
        // it must be added here. Pictures are picked by enum number and need one for each value.
        managers.Add(new BodySkinsDataHolder
        {
            skinInfos = [.. Enum.GetValues<SkinType>().Select(type => new SkinInfo(type, BabyTones.RipeSkin))],
            hairInfos = [.. Enum.GetValues<HairType>().Select(type => new HairInfo(type, LookPictures.Hairs[(int)type]))],
            eyeInfos = [.. Enum.GetValues<EyeType>().Select(type => new EyeInfo(type, LookPictures.Eyes[(int)type]))],
        });
        managers.Add<BabyCustomizationUpgradeInfo>();
        managers.Add(new BabyBodyManager
        {
            BodyParts = [
                .. GrowthTables.All.Shop.Select(shelf => new BodyPartCatagory(
                    shelf.Category, [.. shelf.Options.Select(_ => new BodyEntity(index => baby.Wear(shelf.Category, index)))])),
            ],
        });
    }

    /// <summary>Shows one choice of the body shop. An index that the shop does not offer changes nothing.</summary>
    public static void Wear(this Baby baby, BodyPartCatagory_ category, int index)
    {
        if (category == BodyPartCatagory_.Gender && Offers(BabyTones.Ribbons)) baby.Ribbon = BabyTones.Ribbons[index];
        if (category == BodyPartCatagory_.Eyes && Offers(BabyTones.Eyes)) baby.Eyes = BabyTones.Eyes[index];
        if (category == BodyPartCatagory_.hairs && Offers(BabyTones.Hairs)) baby.Hair = BabyTones.Hairs[index];
        if (category == BodyPartCatagory_.SkinTon && Offers(BabyTones.Skins)) baby.Skin = BabyTones.Skins[index];
        baby.Peek();

        // Checked against the list about to be read, as the lists may differ in length: with four
        // colours, 0 to 3 pass while -1 and 4 do not.
        bool Offers(IReadOnlyList<Colour> colours) => index >= 0 && index < colours.Count;
    }
}
