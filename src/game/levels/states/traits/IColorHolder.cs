namespace _Project.Scripts;

/// <summary>A state that has a colour.</summary>
public interface IColorHolder
{
    ColorType ColorType { get; set; }
}
