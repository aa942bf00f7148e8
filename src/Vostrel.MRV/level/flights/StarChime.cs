namespace Vostrel.MRV;

/// <summary>The three rising notes of the three stars.</summary>
public static class StarChime
{
    private static readonly AudioName[] Notes = [AudioName.AddStarA, AudioName.AddStarB, AudioName.AddStarC];

    public static void Play(int starIndex, object owner) => Notes[starIndex].PlayFor(owner);
}
