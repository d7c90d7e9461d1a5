namespace Mavrelle.Core;

/// <summary>
/// One kind of thing in the baby room: objects of which one is shown, or wall pieces that all wear one texture.
/// </summary>
public sealed class RoomThingsCatagory : Component
{
    public const int NoChoice = -1;

    public required BabySubRoomCatagory BabySubRoomCatagory { get; init; }

    public required BabySubRoomType babySubRoomType { get; init; }

    public required IReadOnlyList<RoomThingsType> roomThingsTypes { get; init; }

    public int CurentActiveIndex { get; private set; } = NoChoice;

    public void CheckForType(int index)
    {
        Log.Info("Currently In Room Catagory");
        var isWalls = babySubRoomType == BabySubRoomType.Texture;
        foreach (var (place, thing) in roomThingsTypes.Index())
        {
            if (place == index) Log.Info("BabySubRoom__B");
            else if (isWalls) Log.Info($"Currently In Room Catagory__{babySubRoomType}");
            if (isWalls) thing.Paper(index);
            else if (place == index) thing.Activate();
            else thing.DeActivate();
        }
        CurentActiveIndex = isWalls || (index >= 0 && index < roomThingsTypes.Count) ? index : NoChoice;
    }
}

/// <summary>An item that pops up and shrinks away, or a piece of wall.</summary>
public sealed class RoomThingsType : Component
{
    const float PopDelay = 0.3f, PopSeconds = 0.5f, ShrinkSeconds = 0.4f;

    DelayedCall? popping;

    public required Node Entity { get; init; }

    public void Activate()
    {
        Log.Info("BabySubRoom__C");
        popping?.Cancel();
        popping = After(PopDelay, () =>
        {
            Log.Info("BabySubRoom__D");
            Entity.StopTweens();
            (Entity.LocalScale, Entity.Shown) = (default, true);
            Entity.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        });
    }

    public void DeActivate()
    {
        popping?.Cancel();
        Entity.StopTweens();
        Entity.ScaleTo(0, ShrinkSeconds).Then(Entity.Hide);
    }

    /// <summary>The first index, like any beyond the list, means bare walls.</summary>
    public void Paper(int TextureIndex)
    {
        Log.Info("BabySubRoom__C");
        Log.Info($"Currently In Room Texture __BTexture Index{TextureIndex}");
        Entity.Show();
        Entity.Require<MeshView>().Material.Texture =
            TextureIndex > 0 ? TextureAndColourManger.Instance.WallsTextureInfo.ElementAtOrDefault(TextureIndex) : null;
    }
}

public sealed class TextureAndColourManger : Component
{
    public static TextureAndColourManger Instance => Live<TextureAndColourManger>.Required;

    /// <summary>By the wall item's index.</summary>
    public required IReadOnlyList<Texture?> WallsTextureInfo { get; init; }

    protected override void OnCreated() => Live<TextureAndColourManger>.Instance = this;
}
