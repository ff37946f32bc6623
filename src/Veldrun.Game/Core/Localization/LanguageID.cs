namespace Veldrun.Game.Core;

/// <summary>The languages of the interface. Number and name form the name of the language's file.</summary>
public enum LanguageID
{
    English = 0,
    Vietnamese = 1,
    Korean = 2,
    Russian = 3,
    Chinese = 4,
    Japanese = 5,
    French = 6,
    German = 7,
    Portuguese = 8,
    Italian = 9,
    Indonesian = 10,
    Thai = 11,
    Polish = 12,
    Spanish = 13,
    Turkish = 14,
}
