namespace _GameCore.Modules.Purchase;

// TODO(store): declared for the signals.
public interface IProductHolder;
