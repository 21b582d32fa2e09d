using Glimmerwed.Host;

namespace Glimmerwed.Motion;

/// <summary>
/// Makes copies of authored templates (robots, vehicles, animals) on request. Every request starts
/// from the first template of each list; robots and animals take the spawn points in turn, carrying
/// on where the last request stopped, while vehicles keep their template's place.
/// Templates are authored hidden (they are patterns, not players), so each copy is shown.
/// </summary>
public sealed class MyEnemySpawner : Behaviour
{
    public List<SceneObject?> robotPrefabs = new();
    public List<SceneObject?> vehiclePrefabs = new();
    public List<SceneObject?> animalPrefabs = new();
    public List<SceneObject?> spawnPoint = new();
    public int spawnPointIndex;
    public int spawnIndex;

    private int _copiesMade;

    protected override void AfterClone()
    {
        base.AfterClone();
        robotPrefabs = new List<SceneObject?>(robotPrefabs);
        vehiclePrefabs = new List<SceneObject?>(vehiclePrefabs);
        animalPrefabs = new List<SceneObject?>(animalPrefabs);
        spawnPoint = new List<SceneObject?>(spawnPoint);
    }

    public void Spawn(int totalRobots, int totalVehicles, int totalAnimals)
    {
        SpawNow(robotPrefabs, spawnPoint, totalRobots);
        SpawNow(vehiclePrefabs, null, totalVehicles);
        SpawNow(animalPrefabs, spawnPoint, totalAnimals);
    }

    private void SpawNow(List<SceneObject?> spawnerList, List<SceneObject?>? points, int spawnCount)
    {
        for (int i = 0; i < spawnCount; i++)
        {
            // A gap in the list ends this request's copies of it: the index stays on the gap.
            if (spawnIndex >= spawnerList.Count) continue;
            var template = spawnerList[spawnIndex];
            if (template == null || template.IsDestroyed) continue;

            var copy = template.Clone(template.Parent, $"{template.Name} {++_copiesMade}");
            spawnIndex = (spawnIndex + 1) % spawnerList.Count;

            if (points != null && spawnPointIndex < points.Count && points[spawnPointIndex] is { IsDestroyed: false } point)
            {
                PlaceAt(copy, point);
                spawnPointIndex = (spawnPointIndex + 1) % points.Count;
            }
            copy.SetActive(true);
        }
        spawnIndex = 0;
    }

    private static void PlaceAt(SceneObject copy, SceneObject point)
    {
        copy.WorldPosition = point.WorldPosition;
        float parentTurn = copy.Parent?.WorldRotationZ ?? 0f;
        copy.LocalEulerAngles = point.LocalEulerAngles with { Z = point.WorldRotationZ - parentTurn };
    }
}
