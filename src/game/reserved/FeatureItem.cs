namespace _GameCore.Modules.FeatureItem;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedFeatureItem;
