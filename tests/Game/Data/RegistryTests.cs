/*
 * Checks the registry that creates a controller for each key named in a ControllerAttribute.
 * EnterAll fills it, and lookups by key, by class and in sequence all lead to the same instances.
 * One test works out the expected order on its own by reflection over the enum and the marked
 * classes, so adding a controller needs no change here unless its key is declared before the first
 * one.
 */
using System.Reflection;
using Game.Data;
using Game.Data.Queries;
using Game.Data.Queries.Merge;
using static Game.Data.Queries.DataControllerManager;

namespace Game.Tests.Data;

public sealed class RegistryTests
{
    // The controllers start in the order in which their keys are declared, which is not the order of their numbers.
    [Fact]
    public void Items_come_in_the_order_in_which_the_keys_are_declared()
    {
        var registry = new Registry<EController, IDataController>();
        registry.EnterAll();

        // A class may carry several keys and then appears once per key. ToDictionary throws if two
        // classes claim the same key.
        var bearers = typeof(EController).Assembly.GetTypes()
            .SelectMany(type => type.GetCustomAttributes<ControllerAttribute>(inherit: false).Select(mark => (mark.Key, type)))
            .ToDictionary(entry => entry.Key, entry => entry.type);
        // The fields are read by reflection because Enum.GetValues sorts by number, which would
        // hide the order under test. Keys that no class bears are skipped.
        var declared = typeof(EController).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (EController)field.GetValue(null)!)
            .Where(bearers.ContainsKey)
            .ToList();

        Assert.Equal(EController.CompassHeroStarController, declared[0]);
        Assert.Equal(declared.Select(key => bearers[key]), registry.Items.Select(item => item.GetType()));
        Assert.Equal(declared.Select(key => registry[key]), registry.Items);
    }

    [Fact]
    public void A_class_is_found_by_each_of_its_keys_and_by_its_class_with_its_first()
    {
        var registry = new Registry<EController, IDataController>();
        registry.EnterAll();

        var first = registry[EController.MergePuzzleController1];
        var second = registry[EController.MergePuzzleController2];

        // Two keys on one class give two separate instances; a lookup by class can return only
        // one, that of the first key.
        Assert.NotSame(first, second);
        Assert.Same(first, registry.Get<MergePuzzleController>());
        Assert.Same(first, registry[typeof(MergePuzzleController)]);
        Assert.Same(registry[EController.FishController], registry.Find(EController.FishController));
    }

    [Fact]
    public void An_unknown_key_or_class_is_an_error_and_finds_nothing()
    {
        var registry = new Registry<EController, IDataController>();
        // Nothing is registered before EnterAll, so even a valid key throws here.
        Assert.Throws<KeyNotFoundException>(() => registry[EController.FishController]);
        registry.EnterAll();

        var unknown = (EController)9999;
        // Find answers a miss with null, while the indexer throws and names the key in its
        // message.
        Assert.Null(registry.Find(unknown));
        Assert.Contains("9999", Assert.Throws<KeyNotFoundException>(() => registry[unknown]).Message);
        Assert.Throws<KeyNotFoundException>(() => registry[typeof(string)]);
    }
}
