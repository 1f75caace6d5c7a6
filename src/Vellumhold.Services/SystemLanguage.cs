namespace Vellumhold.Services;

/// <summary>The language of the machine. Preferences store these numbers.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    Chinese = 1,
    Dutch = 2,
    French = 3,
    German = 4,
    Italian = 5,
    Japanese = 6,
    Korean = 7,
    Polish = 8,
    Russian = 9,
    English = 10,
    Portuguese = 28,
    Spanish = 34,
}
