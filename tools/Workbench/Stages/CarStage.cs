namespace Saltport.Workbench;

static class CarStage
{
    [Tour("cars-lineup", 150f)]
    [Tour("cars-lineup-rear", 30f)]
    static Sandbox Lineup(float yaw)
    {
        var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            Studio.Camera(new(0, 6f, -15), new(0, 0.5f, 0.4f), 33);
            CarModel[] order = [CarModel.Hatchback, CarModel.Sports, CarModel.Taxi, CarModel.Van, CarModel.Saloon, CarModel.Patrol];
            for (int i = 0; i < order.Length; i++)
            {
                var o = new SceneObject("c") { Position = new((i % 3 - 1) * (i < 3 ? 4.4f : 5.2f), 0, i / 3 * 6.5f - 2.5f), Rotation = Rotations.Yaw(yaw) };
                var mesh = CarMesh.Of(order[i], order[i].Paints[i % order[i].Paints.Length]); Console.WriteLine(mesh.TriangleCount);
                o.Add(new MeshRenderer { Mesh = mesh, Material = new() { Gloss = 0.5f, Reflectivity = 0.12f } });
                o.Add(new BlobShadow { Size = new(3, 5.6f), Darkness = 0.6f });
            }
        });
        return game;
    }
}
