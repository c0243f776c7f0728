namespace VelmoraSDK;

/// <summary>Marks a model whose public properties the SDK keeps a copy of.</summary>
public interface IVelmoraStorage;
