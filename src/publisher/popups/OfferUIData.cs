namespace VelmoraSDK;

/// <summary>The layout of an offer popup, as the publisher's design tool exports it.</summary>
public sealed record OfferUIData(ContainerData? container, ComponentData[]? components);
