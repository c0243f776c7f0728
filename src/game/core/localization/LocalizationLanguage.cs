namespace _GameCore.Scripts;

/// <summary>The languages a phrase can be in. JSON holds the number.</summary>
public enum LocalizationLanguage
{
    English = 0,
    Turkish = 1,
    Chinese = 2,
    Spanish = 3,
    German = 4,
    Korean = 5,
    French = 6,
    Russian = 7,
    Japanese = 8,
    Italian = 9,
    Portuguese = 10,
    Arabic = 11,
}
