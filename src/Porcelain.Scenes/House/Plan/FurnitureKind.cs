namespace Porcelain.Scenes.House.Plan;

/// <summary>The pieces of furniture the house is furnished with; the first four open when clicked.</summary>
public enum FurnitureKind
{
    Cupboard,
    ChestOfDrawers,
    Wardrobe,

    /// <summary>A toilet that never moves, with a cistern whose lid lifts.</summary>
    Toilet,

    Bed,
    Cot,
    Table,
    Chair,
    Sofa,
    Armchair,
    Bath,
    Basin,
    Counter,
    Stove,
    Shelves,
    Crate,
    Desk,
    Workbench,
    WashingMachine,
    Car,
}
