namespace Vostrel.MRV;

/// <summary>The lock on an avatar or pet that the player lacks, and the tick on the one in use.</summary>
public static class OwnershipMarks
{
    public static Node Build(string ownedPath, string equippedPath, Place place) => new("Marks")
    {
        place,
        Mark("UI/round-paper", "lock").AddRange(Bind.Hidden(ownedPath)),
        Mark("UI/round-green", "check-light").AddRange(Bind.Active(equippedPath), Motion.PopIn()),
    };

    private static Node Mark(string disc, string icon) =>
        Kit.Ornament(disc, Place.Fill(), Kit.Icon(icon, Place.Center(0, 2, 28, 28)));
}
