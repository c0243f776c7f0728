namespace _GameCore.Modules.Purchase;

/// <summary>The fields of a store's receipt.</summary>
public sealed record OrderReceiptInfo(string Payload, string Store, string TransactionID);
