namespace Pebblemoor.Content;

/// <summary>Keeps a car's roof mark in step with whatever paintwork the game gives it.</summary>
internal sealed class CarLivery(MeshRenderer body) : Component
{
    private Material? _paintwork;

    protected override void OnLateUpdate()
    {
        if (body.Material != _paintwork)
        {
            _paintwork = body.Material;
            body.Mesh = CarModel.For(_paintwork);
        }
    }
}
