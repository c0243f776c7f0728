namespace _GameCore.Modules.EndGameOffer;

// TODO(lead): keeps the namespace alive until it holds a type.
public static class ReservedEndGameOffer;
