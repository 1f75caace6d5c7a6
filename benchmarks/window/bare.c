/* A bare SDL window of the game's size that draws one texture 60 times a second: the yardstick for the game's first
 * picture, frame rate and memory. Declares the little of SDL that it uses, so that it builds against the release's
 * library alone. */
#include <stdint.h>
#include <string.h>

typedef struct SDL_Window SDL_Window;
typedef struct SDL_Renderer SDL_Renderer;
typedef struct SDL_Texture SDL_Texture;
typedef union { uint32_t type; uint8_t padding[128]; } SDL_Event;

_Bool SDL_Init(uint32_t flags);
SDL_Window *SDL_CreateWindow(const char *title, int width, int height, uint64_t flags);
SDL_Renderer *SDL_CreateRenderer(SDL_Window *window, const char *name);
SDL_Texture *SDL_CreateTexture(SDL_Renderer *renderer, uint32_t format, int access, int width, int height);
_Bool SDL_UpdateTexture(SDL_Texture *texture, const void *rect, const void *pixels, int pitch);
_Bool SDL_RenderClear(SDL_Renderer *renderer);
_Bool SDL_RenderTexture(SDL_Renderer *renderer, SDL_Texture *texture, const void *source, const void *target);
_Bool SDL_RenderPresent(SDL_Renderer *renderer);
_Bool SDL_PollEvent(SDL_Event *event);
void SDL_DelayNS(uint64_t nanoseconds);
uint64_t SDL_GetTicksNS(void);
void SDL_Quit(void);

enum { INIT_VIDEO = 0x20, EVENT_QUIT = 0x100, RGBA8888 = 0x16462004, STATIC = 0, WIDTH = 320, HEIGHT = 180 };

static uint32_t pixels[WIDTH * HEIGHT];

int main(void) {
    if (!SDL_Init(INIT_VIDEO))
        return 1;
    SDL_Window *window = SDL_CreateWindow("Bare", 1280, 720, 0);
    SDL_Renderer *renderer = SDL_CreateRenderer(window, NULL);
    SDL_Texture *texture = SDL_CreateTexture(renderer, RGBA8888, STATIC, WIDTH, HEIGHT);
    for (int i = 0; i < WIDTH * HEIGHT; i++)
        pixels[i] = (uint32_t)(i * 2654435761u) | 0xFF;
    SDL_UpdateTexture(texture, NULL, pixels, WIDTH * 4);
    const uint64_t frame = 1000000000 / 60;
    uint64_t next = SDL_GetTicksNS();
    for (;;) {
        SDL_Event event;
        while (SDL_PollEvent(&event))
            if (event.type == EVENT_QUIT) {
                SDL_Quit();
                return 0;
            }
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, texture, NULL, NULL);
        SDL_RenderPresent(renderer);
        next += frame;
        uint64_t time = SDL_GetTicksNS();
        if (time < next)
            SDL_DelayNS(next - time);
        else
            next = time;
    }
}
