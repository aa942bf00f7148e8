namespace Vostrel.MRV;

/// <summary>The second key of the avatar table. Tables hold these names, so their spelling stays.</summary>
public enum CharacterEnum
{
    None,
    LumowrightA,
    LumowrightB,
    LumowrightC,
    LumowrightD,
    LumowrightE,
    LumowrightF,
    LumowrightG,
    LumowrightH,
    LumowrightI,
    LumowrightJ,
    LumowrightK,
    LumowrightL,
    LumowrightM,
    LumowrightO,
    LumowrightP,
    LumowrightAA,
    LumowrightQ,
    LumowrightR,
    LumowrightS,
    LumowrigtT,
    LumowrigtU,
    LumowrigtV,
}
