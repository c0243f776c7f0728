namespace VelmoraSdk;

/// <summary>The record of one currency change.</summary>
public sealed class TransactionData : BaseData
{
    public required string type;
    public required long amount;
    public required long final_amount;
    public required string source;
    public required int level;
}
