namespace VelmoraSocial;

/// <summary>Names of sort orders, for a host's own lists.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
