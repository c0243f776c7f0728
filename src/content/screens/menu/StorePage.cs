/*
 * Builds the page, its tab and the product list, and returns the Store component that holds them.
 */
namespace Pebblemoor.Content;

/// <summary>The menu's store page.</summary>
public static class StorePage
{
    public static Store Build(MenuFrame menu)
    {
        var page = menu.Page("Store page", "Store");
        var tab = menu.Tabs.Add(menu.Sections, "Store", Icons.Store);
        // Keeps the products between the header and the tab bar, whose heights come from their own
        // classes.
        var products = page.Box("Products", At.Fill(0, MenuFrame.HeaderHeight, 0, TabBar.Height));
        // The shelves are added before the awning, so that products scroll beneath it.
        var shelves = products.Box("Shelves", At.Fill());
        products.Awning();
        return page.Add(new Store
        {
            sectionButton = tab.Button.Node.Add(new StoreButton(tab)),
            sectionsController = menu.Sections,
            sectionPanel = page,
            InitializeIfOnlyVisible = true,
            Canvas = page.Add(new Canvas { OverridesSorting = false }),
            ScrollRectParent = shelves,
            ScrollRect = shelves.ProductList(StoreViewType.MenuSection),
        });
    }
}
