/*
 * Lists the baby's possible looks and finds one by its kind, through an instance that registers
 * itself on creation.
 */
namespace Gravina;

public enum SkinType { Wheatish, White, WhiteWithHairs, Black, BlackWithHairs }

public enum HairType { Black, Brown, Red }

public enum EyeType { Black, Brown, Blue, Green }

public sealed record SkinInfo(SkinType skinType, Texture? mainTex);

public sealed record HairInfo(HairType hairType, Sprite Icon);

public sealed record EyeInfo(EyeType eyeType, Sprite Icon);

/// <summary>The baby's skins, hair and eyes, by kind.</summary>
public sealed class BodySkinsDataHolder : Component
{
    /// <summary>
    /// Can be null. BlendShapManager then keeps the present skin and tries again at its next tick.
    /// </summary>
    public static BodySkinsDataHolder? Instance => Live<BodySkinsDataHolder>.Instance;

    public IReadOnlyList<SkinInfo> skinInfos { get; init; } = [];

    public IReadOnlyList<HairInfo> hairInfos { get; init; } = [];

    public IReadOnlyList<EyeInfo> eyeInfos { get; init; } = [];

    /// <summary>
    /// Null when the kind is not listed. SingleOrDefault throws when it is listed twice, so a kind
    /// may appear only once; the hair and eye lookups share this rule.
    /// </summary>
    public SkinInfo? GetSkinInfo(SkinType skinType) => skinInfos.SingleOrDefault(skin => skin.skinType == skinType);

    public HairInfo? GetHairInfo(HairType hairType) => hairInfos.SingleOrDefault(hair => hair.hairType == hairType);

    public EyeInfo? GetEyeInfo(EyeType eyeType) => eyeInfos.SingleOrDefault(eye => eye.eyeType == eyeType);

    protected override void OnCreated() => Live<BodySkinsDataHolder>.Instance = this;
}
