namespace Enums;

/// <summary>A group of five vorlan levels that share their upgrades. Saves hold these by name.</summary>
public enum VorlanType
{
    Vorlan1To5,
    Vorlan6To10,
    Vorlan11To15,
    Vorlan16To20,
    Vorlan21To25,
    Vorlan26To30,
    Vorlan31To35,
    Vorlan36To40,
    Vorlan41To45,
    Vorlan46To50,
    Vorlan51To55,
    Vorlan56To60,
    Vorlan61To65,
    Vorlan66To70,
    Vorlan71To75,
    Vorlan76To80,
    Vorlan81To85,
    Vorlan86To90,
    Vorlan91To95,
    Vorlan96To100,
}
