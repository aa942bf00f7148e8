namespace Vostrel;

/// <summary>Small sums that the base library lacks.</summary>
public static class MathUtility
{
    public static bool Approximately(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    public static void Swap<T>(ref T lhs, ref T rhs) => Utility.Swap(ref lhs, ref rhs);
}
