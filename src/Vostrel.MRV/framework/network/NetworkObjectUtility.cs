/*
 * Draws random numbers until one is neither zero nor among the given keys, and throws after ten
 * failed draws. The caller must record the key itself.
 */
namespace Vostrel;

/// <summary>Draws positive keys for network objects.</summary>
public static class NetworkObjectUtility
{
    private const int MaxDraws = 10;

    public static int GenerateKey(ICollection<int>? keys = null)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            // Clears the sign bit, so that -1 becomes 2147483647.
            var key = Utility.GenerateRandomInt32() & int.MaxValue;
            if (key != 0 && keys?.Contains(key) != true)
                return key;
        }

        throw new InvalidOperationException("Key generation failed");
    }
}
